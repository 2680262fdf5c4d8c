namespace Orvane.Game.BattleUi.Hud;

/// <summary>
/// The skill button's look through its three states. Ready, a light breathes round it. Working, its fill drains over
/// a grey track. Spent, the light is out for good and a grey copy of its picture stays in the socket, with the ring
/// and the name dimmed, so that it reads as used rather than as an empty hole.
/// </summary>
public sealed class SkillReadyLight : Component
{
    private const float Period = 1.6f;
    private const float SpentPicture = 0.9f;
    private const float SpentRing = 0.75f;
    private const float SpentName = 0.55f;

    public UiWidget glow = null!;

    /// <summary>The grey disc behind the fill, scaled with it.</summary>
    public UiSprite? track;
    public UiSprite? body;

    /// <summary>The grey picture that shows as the skill's own picture fades.</summary>
    public UiSprite? spent;
    public UiSprite? icon;
    public UiWidget? name;
    public UiWidget? edge;

    /// <summary>Set when the skill has been fired.</summary>
    public bool SetIdle;

    // The icon whose grey picture is shown, so that its name is worked out only when the icon changes.
    private string? spentFor;

    /// <summary>The grey picture of a skill's icon: "skill_dd_icon" has "skill_dd_spent".</summary>
    public static string SpentOf(string icon) =>
        icon.EndsWith("_icon", StringComparison.Ordinal) ? icon[..^"_icon".Length] + "_spent" : icon;

    protected override void OnUpdate()
    {
        // Real time, so that a ready skill still calls out in a pause.
        var breath = 0.5f + (0.5f * MathF.Sin(Time.UnscaledNow * MathF.Tau / Period));
        glow.Alpha = SetIdle ? 0 : 0.35f + (0.65f * breath);
        if (track is not null && body is not null)
        {
            track.Transform.LocalScale = body.Transform.LocalScale;
        }

        if (spent is null || icon is null)
        {
            return;
        }

        if (!ReferenceEquals(spentFor, icon.SpriteName))
        {
            spentFor = icon.SpriteName;
            spent.SpriteName = SpentOf(spentFor);
        }

        // How far the spent look has come: nothing while the skill works, all once its picture has faded.
        var gone = SetIdle ? 1 - icon.Alpha : 0;
        spent.Alpha = SpentPicture * gone;
        name?.Alpha = 1 - ((1 - SpentName) * gone);
        edge?.Alpha = 1 - ((1 - SpentRing) * gone);
    }
}
