using Orvane.Game.BattleUi.Hud;

namespace Orvane.Content.Screens.Battle;

/// <summary>
/// The battle's HUD: souls and energy top left, the wave in the middle, time and leaving top right, and the skill
/// bottom right, clear of the build cards. On a window too narrow for one row the wave drops under the buttons.
/// </summary>
public static class HudScreen
{
    /// <summary>One soul icon a life.</summary>
    public const int SoulIcons = 10;

    private const float SoulSize = 40;
    private const float Edge = 24;
    private const float ButtonSize = 88;

    /// <param name="canvas">The battle's canvas.</param>
    public static GameSceneButtons Build(ScenePart canvas)
    {
        var root = canvas.Layer("MainView", 100);
        var hud = root.SceneObject.Add<GameSceneButtons>();
        Status(root, hud);
        Waves(root, hud);
        Controls(root, hud);
        Skill(root, hud);
        return hud;
    }

    private static void Status(ScenePart root, GameSceneButtons hud)
    {
        var status = root.Glass("Status", 560, 144).DockToScreen(Align.TopLeft, Edge, Edge);
        var souls = status.Row("Souls", 8).Dock(Align.TopLeft, Theme.Margin, 28);
        hud.soulSprites = [.. Enumerable.Range(0, SoulIcons).Select(i => souls.Icon($"Soul {i}", Icons.Soul, SoulSize))];
        souls.Reposition();

        var energy = status.Box("Energy", 496, 56).Dock(Align.BottomLeft, Theme.Margin - 8, 16);
        hud.energySprite = energy.Icon("Icon", Icons.Energy, 56).Dock(Align.Left);
        hud.energyLabel = energy.Label("Amount", Theme.TitleSize, 400, 56).Strong().Tinted(Color.White).Saying("0").Dock(Align.Left, 72);
    }

    private static void Waves(ScenePart root, GameSceneButtons hud)
    {
        var next = root.LongButton("Next wave", null, 480).DockToScreen(Align.Top, 0, Edge).OnClick(hud.ForceButtonClick);
        hud.nextWaveButton = next;
        root.SceneObject.Add<HudTopRow>(row =>
            (row.wave, row.edge, row.secondRowTop) = (next.Require<UiAnchor>(), Edge, Edge + ButtonSize + Theme.Gap));
        hud.forceButtonLabel = next.titleLabel!;
        next.titleLabel!.Saying("");
        next.Init(false);
    }

    private static void Controls(ScenePart root, GameSceneButtons hud)
    {
        var bar = root.Row("Time", Theme.Gap).DockToScreen(Align.TopRight, Edge, Edge);
        bar.IconButton("Help", "glyph_help", ButtonSize).OnClick(hud.ShowTutorial);
        bar.IconButton("Restart", "glyph_restart", ButtonSize).OnClick(hud.RestartButtonClick);
        bar.IconButton("Menu", "glyph_home", ButtonSize).OnClick(hud.MainMenuButtonClick);
        var speed = bar.Button("Speed", null, 112, ButtonSize, ButtonLook.Quiet).OnClick(hud.FastButtonClick);
        hud.speedButtonLabel = speed.GetInChildren<UiLabel>()!.Saying("x1");
        hud.speedButtonLabel.FontSize = Theme.TitleSize;
        var pause = bar.IconButton("Pause", "glyph_pause", ButtonSize).OnClick(hud.PauseButtonClick);
        hud.pauseButtonSprite = pause.Transform.Find("Icon")!.SceneObject.Require<UiSprite>();
        bar.Reposition();
    }

    /// <summary>
    /// The skill's round button. Behind its fill lies a grey track, so that the fill draining while the skill works reads
    /// as a timer, and a grey copy of its picture stays in the socket once it is spent.
    /// </summary>
    private static void Skill(ScenePart root, GameSceneButtons hud)
    {
        const float size = 184;
        var place = root.Box("Skill", 200, 248).DockToScreen(Align.BottomRight, Edge, Edge);
        var ready = place.Box("Ready", 320, 320).At(0, 24);
        ready.Glow(Theme.Accent, 320, 320);
        ready.Icon("Ring", "ring", 208).Tinted(Theme.Accent).Set(ring => ring.Additive = true);
        var ring = place.Sprite("Skill button", "button_round_outer", size, size).At(0, 24).OnClick(hud.ActivateSkill);
        var track = ring.Icon("Track", "button_round_gray", size * 0.8f);
        var body = ring.Icon("Body", "button_round_inner", size * 0.8f).Filled(FillMode.Radial, 1);
        var spent = ring.Icon("Spent", "skill_dd_spent", size * 0.48f).Faded(0);
        var icon = ring.Icon("Icon", "skill_dd_icon", size * 0.48f);
        hud.skillBg = body;
        hud.skillSprite = icon;
        hud.skillCollider = ring.Require<UiHitArea>();
        hud.skillName = place.Small("Name", 200).Strong().Outlined().Tinted(Theme.Text).Dock(Align.Bottom);
        hud.skillAnimator = ring.SceneObject.Add<SkillReadyLight>(light =>
            (light.glow, light.track, light.body, light.spent, light.icon, light.name, light.edge) =
            (ready, track, body, spent, icon, hud.skillName, ring));
    }
}
