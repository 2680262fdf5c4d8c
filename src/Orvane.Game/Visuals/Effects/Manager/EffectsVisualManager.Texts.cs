namespace Orvane.Game.Visuals.Effects.Manager;

// The words and numbers that float over the battle.
public sealed partial class EffectsVisualManager
{
    private const float TowerTextStep = 0.3f;
    private const float CritSeconds = 2;

    // Canvas units between a panel's edge and a tower's word moved out from under it.
    private const float ClearOfPanel = 24;

    // A panel can hold a few buttons in a row; stepping past each of them ends past the panel.
    private const int MostCovers = 8;

    public SceneObject TowerTextLevelUp = null!;
    public SceneObject TowerTextCombo = null!;
    public SceneObject unitsRevenuePrefab = null!;

    /// <summary>The template of the crit popup.</summary>
    public WorldText TextPrefab = null!;

    private readonly List<SceneObject> freeLevelUps = [];
    private readonly List<SceneObject> freeCombos = [];
    private readonly List<EnergyText> unitsRevenues = [];
    private readonly Stack<WorldText> FreeTexts = [];

    public void ShowText(SceneObject tower, TowerMessage mess)
    {
        if (mess is TowerMessage.LevelUp or TowerMessage.Combo)
        {
            var text =
                mess == TowerMessage.Combo ? GetFreeText(freeCombos, TowerTextCombo) : GetFreeText(freeLevelUps, TowerTextLevelUp);
            AnimateTowerText(tower.Transform.Position, text);
        }
    }

    public void ShowCrit(SceneObject t)
    {
        var origin = t.Transform.Position;
        var text = FreeTexts.TryPop(out var free) ? free : TextPrefab.Copy(Transform);
        text.SceneObject.SetActive(true);
        text.Transform.Place(origin + new Vector3(0, 3, 0), Quaternion.Euler(-65, 90, 0));
        text.Text = "crit!";
        text.Color = Color.Red;
        Tween.Value(text, Color.Red, Color.Red.WithAlpha(0), CritSeconds, color => text.Color = color);
        text.Transform.TweenPosition(origin + new Vector3(0, 5.5f, 0), CritSeconds).OnComplete(() => ReturnTextToPool(text));
    }

    public void ReturnTextToPool(WorldText t)
    {
        t.SceneObject.SetActive(false);
        FreeTexts.Push(t);
    }

    public void ShowRevenueForUnit(Vector3 position, float value) => GetFreeUnitsRevenue().Init(position, value, false);

    public void ShowSpendOrAddEnergy(Vector3 position, float value) => GetFreeUnitsRevenue().Init(position, value, true);

    private static void AnimateTowerText(Vector3 position, SceneObject tempText)
    {
        var text = tempText.Transform;
        text.Position = InSight(position + new Vector3(0, 4, 0), tempText.Get<WorldText>());
        text.LocalScale = Vector3.Zero;
        text.LocalRotation = Quaternion.Identity;
        tempText.SetActive(true);
        text.TweenLocalRotation(Quaternion.Euler(0, 0, 90), TowerTextStep).WithEase(Ease.InCirc);
        text.TweenScale(Vector3.One, TowerTextStep).WithEase(Ease.InCirc).OnComplete(() =>
            text.TweenScale(Vector3.Zero, TowerTextStep).WithEase(Ease.InCirc).WithDelay(TowerTextStep)
                .OnComplete(() => tempText.SetActive(false)));
    }

    /// <summary>
    /// Where a tower's word is seen: over the tower, or, when a panel of the battle's screen stands over that point (the
    /// open tower panel covers the left of a narrow window, and the tower with it), just clear of the panel's edge that
    /// faces the middle, level with the tower, so that the player still sees what the tower became.
    /// </summary>
    private static Vector3 InSight(Vector3 point, WorldText? word)
    {
        word?.Pivot = new Vector2(0.5f);
        if (Camera.Main is not { } camera)
        {
            return point;
        }

        var canvas = UiRoot.ScreenToCanvas(camera.WorldToScreen(point).AsVector2());
        var side = 0f;
        for (var i = 0; i < MostCovers && UiPicker.CoverAt(canvas) is { } cover; i++)
        {
            side = side != 0 ? side : cover.Center.X <= 0 ? 1 : -1;
            canvas.X = side > 0 ? cover.Max.X + ClearOfPanel : cover.Min.X - ClearOfPanel;
        }

        var ray = camera.ScreenPointToRay(UiRoot.CanvasToScreen(canvas));
        if (side == 0 || MathF.Abs(ray.Direction.Y) < 1e-3f)
        {
            return point;
        }

        // The word grows from the edge next to the panel, so that none of it slides back under.
        word?.Pivot = new Vector2(side > 0 ? 0 : 1, 0.5f);
        return ray.GetPoint((point.Y - ray.Origin.Y) / ray.Direction.Y);
    }

    private SceneObject GetFreeText(List<SceneObject> list, SceneObject template) =>
        list.Find(static member => !member.ActiveSelf) ?? list.Keep(template.CopyAsChild(Transform));

    private EnergyText GetFreeUnitsRevenue() =>
        unitsRevenues.Find(static member => !member.SceneObject.ActiveSelf)
        ?? unitsRevenues.Keep(MakeChild<EnergyText>(unitsRevenuePrefab));
}
