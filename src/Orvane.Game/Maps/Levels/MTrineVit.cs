namespace Orvane.Game.Maps.Levels;

/// <summary>One cell of the height map: row, column and height as a share of the terrain's height range.</summary>
public sealed class MTrineVit(int first, int second, float third)
{
    public int First = first;
    public int Second = second;
    public float Third = third;
}
