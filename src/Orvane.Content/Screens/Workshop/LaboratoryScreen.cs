/*
 * Builds the laboratory window, with a bench on the left and the module list on the right, and
 * wires it to a ModuleActionPanel. Fusion, Atomize and Stabilize each fill a full-size box on the
 * same bench and return a private record of parts, which Build copies into the panel. The fusion
 * box is left visible while the other two are returned hidden, so the window opens on fusion
 * unless the panel changes it. Slot, Ring and PriceLine are shared by the modes, and a small
 * component at the end keeps the fusion results centred. The costs and the work itself belong to
 * the panel.
 */
namespace Orvane.Content.Screens.Workshop;

/// <summary>
/// The laboratory: three tabs for fusing, atomizing and stabilizing, each with its slots, its price and a button that
/// must be held, and the module list on the right.
/// </summary>
public static class LaboratoryScreen
{
    private const int Width = 1680;
    private const int Height = 880;
    private const float ListWidth = 720;
    private const float SlotSize = 176;
    /// <summary>
    /// Passed to the hold buttons of all three modes, so a change here alters them together.
    /// </summary>
    private const float HoldSeconds = 1.5f;

    public static ModuleActionPanel Build(ScenePart canvas, Action close)
    {
        var window = new FramedWindow(canvas, "Laboratory", "Panels/Laboratory", Width, Height);
        window.OnClose(close);
        var page = window.Page;
        // The bench takes what the list and one margin leave, so widening the list narrows all
        // three modes.
        var leftWidth = page.Width - ListWidth - Theme.Margin;
        var left = page.Box("Bench", leftWidth, page.Height).Dock(Align.Left);

        var tabs = left.Row("Modes", 8).At(0, page.Height / 2 - 40);
        var fuseTab = tabs.Tab("Fusion", "Panels/Lab_fusion", 272, "glyph_flask").Faded(0.5f);
        var atomizeTab = tabs.Tab("Atomize", "Panels/Lab_atomize", 272, Icons.Dust).Faded(0.5f);
        var stableTab = tabs.Tab("Stabilize", "Panels/Lab_stabilize", 272, "glyph_shield").Faded(0.5f);
        tabs.Reposition();

        var bench = left.Inset("Table", leftWidth, page.Height - 96).Dock(Align.Bottom);
        // The three boxes cover the same bench, so only one should be visible at a time.
        var fusion = Fusion(bench, leftWidth);
        var atomize = Atomize(bench, leftWidth);
        var stable = Stabilize(bench, leftWidth);

        var listBox = page.Box("List place", ListWidth, page.Height).Dock(Align.Right);
        var list = ModuleListScreen.Build(listBox, ListWidth, page.Height);

        // The handlers can be attached inside the initializer because the new panel is already at
        // hand as its argument.
        return window.Root.Add<ModuleActionPanel>(lab =>
        {
            (lab.myPanel, lab.leftBoreder, lab.rightBorder, lab.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (lab.container, lab.panelBg, lab.exitCollider, lab.absBorderPosition) = (window.Container, window.PanelBg, window.ExitCollider, window.HalfWidth);
            (lab.modSelecter, lab.modSelectorContainer) = (list, list.myWidget);
            (lab.craftButton, lab.recycleButton, lab.stabilizationButton) = (fuseTab, atomizeTab, stableTab);
            (lab.craftContainer, lab.recycleContainer, lab.stabilizationContainer) = (fusion.Content, atomize.Content, stable.Content);

            (lab.mod1Slot, lab.mod2Slot, lab.mod1result, lab.mod2result) = (fusion.First, fusion.Second, fusion.FirstResult, fusion.SecondResult);
            (lab.fusionDustCost, lab.unindefenitResult, lab.fusionButton) = (fusion.Price, fusion.Unknown, fusion.Button);
            (lab.fusionLongButton, lab.progressFuseSprite, lab.fusionParticles) = (fusion.Button.Get<LongClickButton>()!, fusion.Progress, fusion.Effect);
            (lab.hideItemsWhenFuse, lab.centerOfFusion) = (fusion.Hidden, fusion.Centre);

            (lab.atomizeModSlot, lab.atomizeDustCost, lab.atomizeButton) = (atomize.Slot, atomize.Price, atomize.Button);
            (lab.atomizeLongButton, lab.progressAtomizeSprite, lab.atomizeParticles) = (atomize.Button.Get<LongClickButton>()!, atomize.Progress, atomize.Effect);
            (lab.hideItemsWhenAtomize, lab.atomizePanel) = (atomize.Hidden, atomize.Clip);

            (lab.stableSlot, lab.stableResultSlot, lab.stableCostLabel, lab.stableButton) = (stable.Slot, stable.Result, stable.Price, stable.Button);
            (lab.stableLongButton, lab.progressStableSprite, lab.stableParticleSystem) = (stable.Button.Get<LongClickButton>()!, stable.Progress, stable.Effect);
            lab.hideItemsWhenStable = stable.Hidden;

            // The lambda is needed to pass the argument; the other two tab handlers take none and
            // are bound directly.
            fuseTab.OnClick(() => lab.OnCraftButtonClick(false));
            atomizeTab.OnClick(lab.OnRecycleButtonClick);
            stableTab.OnClick(lab.OnStabilizationButtonClick);
            // The lambda reads the slot field when it is clicked, so it passes whichever slot the
            // panel holds at that moment.
            fusion.First.SceneObject.OnClick(() => lab.OnModSlotClick(lab.mod1Slot));
            fusion.Second.SceneObject.OnClick(() => lab.OnModSlotClick(lab.mod2Slot));
            atomize.Slot.SceneObject.OnClick(lab.OnAtomizeModSlotClick);
            stable.Slot.SceneObject.OnClick(lab.OnStabilizationModClick);
            // The work hangs on the long-click component and not on an ordinary click, so it
            // starts through the hold. The null-forgiving operator relies on HoldButton having put
            // that component on the button.
            fusion.Button.Get<LongClickButton>()!.ClickHandlers.Add(lab.OnFusionButtonClick);
            atomize.Button.Get<LongClickButton>()!.ClickHandlers.Add(lab.OnAtomizeButtonClick);
            stable.Button.Get<LongClickButton>()!.ClickHandlers.Add(lab.OnStableButtonClick);
        });
    }

    /// <summary>A slot of the bench, which may hold a module picked from the list.</summary>
    public static ModulePresenterOnLaboratory Slot(ScenePart parent, string name, float size, bool draggable)
    {
        // One method serves both input and result slots. A draggable slot gets a drag component
        // and a take-out arrow; a result slot gets neither, and its pullOut is null.
        var picture = parent.Module(name, size);
        // The arrow starts hidden, centred 8 below the slot's lower edge: for a size of 176 that
        // is -88 - 8 = -96.
        var pullout = draggable ? picture.Box.Icon("Take out", "glyph_down", 36).Tinted(Theme.Accent).At(0, -size / 2 - 8).Hidden().SceneObject : null;
        picture.Box.Blocking();
        if (draggable)
        {
            picture.Box.SceneObject.Add<ModuleDragDropItem>();
        }

        // The presenter goes on the same scene object as the drag component, so the two can be
        // found from one another.
        return picture.Box.SceneObject.Add<ModulePresenterOnLaboratory>(slot =>
        {
            (slot.border, slot.moduleIcon, slot.modLabel, slot.crackSprite, slot.pullOut) = (picture.Frame, picture.Icon, picture.Level, picture.Crack.SceneObject, pullout);
        });
    }

    /// <summary>
    /// Each mode's box has the full height of the bench, which is why the modes can work out their
    /// vertical positions from bench.Height with zero in the middle.
    /// </summary>
    private static UiWidget Mode(UiWidget bench, string name, float width) => bench.Box(name, width, bench.Height);

    /// <summary>
    /// Returns both parts hidden and without a position. The caller must place them over its slots
    /// or pass a parent that already stands there.
    /// </summary>
    private static (UiSprite Progress, SceneObject Effect) Ring(ScenePart parent, float size, Color color)
    {
        var effect = parent.Sprite("Effect", "rays", size * 1.6f, size * 1.6f).Tinted(color).Faded(0.6f)
            .Set(rays => rays.Additive = true).Spinning(90).Hidden().SceneObject;
        // The ring is 40 wider than the slot, 216 for a slot of 176, so it shows around the
        // module. It starts at a fill of 0 for the panel to raise.
        var progress = parent.Sprite("Progress", "ring", size + 40, size + 40).Tinted(color).Filled(FillMode.Radial, 0).Hidden();
        return (progress, effect);
    }

    /// <summary>
    /// Returns only the amount label, since the caption and icon never change. The caption ends at
    /// 40, the icon covers 58 to 102 and the amount starts at 112, so neither text runs into the
    /// icon as its length changes.
    /// </summary>
    private static UiLabel PriceLine(ScenePart parent, string term, float y)
    {
        var line = parent.Box("Price", 480, 48).At(0, y);
        line.Small("Caption", 280).Term(term).Aligned(Align.Right).Pivoted(Align.Right).At(40, 0);
        line.Icon("Dust", Icons.Dust, 44).At(80, 0);
        return line.Body("Amount", 120).Strong().Tinted(Theme.Amber).Aligned(Align.Left).Pivoted(Align.Left).At(112, 0);
    }

    private static FusionParts Fusion(UiWidget bench, float width)
    {
        var content = Mode(bench, "Fusion", width);
        // The centre line of the input slots. With slots 176 high their upper edge is 128 - 88 =
        // 40 below the top of the bench, and the parts below are placed relative to this line.
        var top = bench.Height / 2 - 128;
        // An empty group that only marks the point between the two slots, handed to the panel as
        // the centre of the fusion.
        var centre = content.Group("Centre").Transform;
        centre.LocalPosition = new Vector3(0, top, 0);
        var (progress, effect) = Ring(content, SlotSize, Theme.Accent);
        // The ring is a widget and is placed with At, while the effect comes back as a scene
        // object and has to be moved through its transform. Both must use the same point.
        progress.At(0, top);
        effect.Transform.LocalPosition = new Vector3(0, top, 0);
        var plus = content.Icon("Plus", "glyph_plus", 56).Tinted(Theme.Muted).At(0, top).SceneObject;
        // The slots' inner edges are at -82 and 82, which leaves room for the plus of 56 between
        // them.
        var first = Slot(content, "First", SlotSize, true).At(-170, top);
        var second = Slot(content, "Second", SlotSize, true).At(170, top);
        var arrow = content.Icon("Arrow", "glyph_down", 56).Tinted(Theme.Accent).At(0, top - 132).SceneObject;

        var results = content.Box("Results", width, SlotSize).At(0, top - 244);
        var firstResult = Slot(results, "Result 1", 136, false).At(-100, 0);
        var secondResult = Slot(results, "Result 2", 136, false).At(100, 0);
        var unknown = results.Icon("Unknown", "unknown_mod", 136).Faded(0.6f).SceneObject;

        // Only two different kinds leave the result to chance, and only then is the second result shown; a single result
        // stands under the arrow.
        secondResult.SceneObject.Small("Chance", width - 96).Term("Panels/Lab_fusion_chance").At(-100, -96);
        // The offset of 100 repeats the distance at which the two results were placed above.
        // Change them together, or the pair will no longer be symmetrical.
        results.SceneObject.Add<PairOrSingle>(pair => (pair.first, pair.second, pair.offset) = (firstResult.Transform, secondResult.SceneObject, 100));

        var price = PriceLine(content, "Panels/Lab_fusion_price", -bench.Height / 2 + 144);
        var button = content.HoldButton("Fuse", "Panels/Lab_hold_to_fuse", HoldSeconds, 440).At(0, -bench.Height / 2 + 80);
        // The bracketed list holds what the panel hides during a fusion: the centre mark, the plus
        // and the arrow. The content is not hidden, unlike in the other two modes.
        return new FusionParts(
            content, first, second, firstResult, secondResult, unknown, price, button, progress, effect, [centre.SceneObject, plus, arrow], centre);
    }

    private static AtomizeParts Atomize(UiWidget bench, float width)
    {
        var content = Mode(bench, "Atomize", width);
        var top = bench.Height / 2 - 200;
        content.Glow(Theme.Amber, 480, 360).Faded(0.2f).At(0, top);
        // The clip area is 184 square, 4 more than the slot on each side, so the module at rest is
        // shown whole. The panel gets this layer as atomizePanel and can wipe the module away by
        // changing the clip.
        var clip = content.Layer("Wipe").Set(layer => layer.ClipSize = new Vector2(SlotSize + 8, SlotSize + 8));
        clip.Transform.LocalPosition = new Vector3(0, top, 0);
        // The slot needs no position, because the clip layer already stands at the right height.
        var slot = Slot(clip, "Module", SlotSize, true);

        // The sparks sweep across the module, so they stand where it does.
        var spot = content.Group("Spot");
        spot.Transform.LocalPosition = new Vector3(0, top, 0);
        // Ring is given the placed group as its parent, so neither part needs moving here.
        var (progress, effect) = Ring(spot, SlotSize, Theme.Amber);
        var hint = content.Small("Hint", width - 96, 80).Term("Panels/Lab_atomize_hint").At(0, top - 180).SceneObject;
        var price = PriceLine(content, "Panels/Lab_atomize_yield", -bench.Height / 2 + 160);
        var button = content.HoldButton("Atomize", "Panels/Lab_hold_to_atomize", HoldSeconds, 440).At(0, -bench.Height / 2 + 80);
        // Hidden at build, so the fusion mode is the one seen first. The hint is the single item
        // to hide during the action.
        return new AtomizeParts(content.Hidden(), slot, price, button, progress, effect, [hint], clip);
    }

    private static StableParts Stabilize(UiWidget bench, float width)
    {
        var content = Mode(bench, "Stabilize", width);
        var top = bench.Height / 2 - 200;
        // Input and result stand at equal distances from the centre, where the arrow, the ring and
        // the effect share one point.
        var slot = Slot(content, "Module", SlotSize, true).At(-190, top);
        var result = Slot(content, "Result", SlotSize, false).At(190, top);
        var arrow = content.Icon("Arrow", "glyph_right", 64).Tinted(Theme.Accent).At(0, top).SceneObject;
        var (progress, effect) = Ring(content, SlotSize, Theme.Good);
        progress.At(0, top);
        effect.Transform.LocalPosition = new Vector3(0, top, 0);
        var hint = content.Small("Hint", width - 96, 80).Term("Panels/Lab_stabilize_hint").At(0, top - 180).SceneObject;
        var price = PriceLine(content, "Panels/Lab_stabilize_price", -bench.Height / 2 + 160);
        var button = content.HoldButton("Stabilize", "Panels/Lab_hold_to_stabilize", HoldSeconds, 440).At(0, -bench.Height / 2 + 80);
        // The arrow is hidden together with the hint, as the progress ring takes its place in the
        // middle.
        return new StableParts(content.Hidden(), slot, result, price, button, progress, effect, [arrow, hint]);
    }

    /// <summary>
    /// These records only carry parts from the mode builders to Build. Several neighbouring members
    /// have the same type, so the compiler will not notice two arguments that have changed places.
    /// </summary>
    private sealed record FusionParts(
        UiWidget Content,
        ModulePresenterOnLaboratory First,
        ModulePresenterOnLaboratory Second,
        ModulePresenterOnLaboratory FirstResult,
        ModulePresenterOnLaboratory SecondResult,
        SceneObject Unknown,
        UiLabel Price,
        LongButton Button,
        UiSprite Progress,
        SceneObject Effect,
        SceneObject[] Hidden,
        Transform Centre);

    private sealed record AtomizeParts(
        UiWidget Content, ModulePresenterOnLaboratory Slot, UiLabel Price, LongButton Button, UiSprite Progress, SceneObject Effect, SceneObject[] Hidden, UiPanel Clip);

    private sealed record StableParts(
        UiWidget Content,
        ModulePresenterOnLaboratory Slot,
        ModulePresenterOnLaboratory Result,
        UiLabel Price,
        LongButton Button,
        UiSprite Progress,
        SceneObject Effect,
        SceneObject[] Hidden);

    // Puts the first of two pictures at the centre while the second is hidden, and to the left beside it otherwise.
    private sealed class PairOrSingle : Component
    {
        /// <summary>
        /// The fields are set by the initializer in Fusion and must all be given before the first
        /// late update, which uses them without a check.
        /// </summary>
        public Transform first = null!;
        public SceneObject second = null!;
        public float offset;

        /// <summary>
        /// The position is worked out again at each late update, so it follows the second picture
        /// without being told. With an offset of 100, X is -100 while the second is active and 0
        /// otherwise. Y and Z are kept, but an X set elsewhere is overwritten.
        /// </summary>
        protected override void OnLateUpdate() =>
            first.LocalPosition = first.LocalPosition with { X = second.ActiveSelf ? -offset : 0 };
    }
}
