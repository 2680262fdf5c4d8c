namespace Orvane.Content.Sounds.Music;

/// <summary>A voice and its seat in the mix.</summary>
/// <param name="Voice">Sounds one note, given its pitch and how many seconds it is held.</param>
/// <param name="Level">Its strength in the mix.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Space">How much of it reaches the hall.</param>
public sealed record Instrument(Func<float, float, Signal> Voice, float Level, float Pan = 0f, float Space = 0.3f)
{
    public Instrument Softer(float share) => this with { Level = Level * share };
}
