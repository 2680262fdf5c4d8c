namespace Orvane.Game.Visuals.Effects.Manager;

// The words and numbers that float over the battle.
public sealed partial class EffectsVisualManager
{
    private const float TowerTextStep = 0.3f;
    private const float CritSeconds = 2;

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
        text.Position = position + new Vector3(0, 4, 0);
        text.LocalScale = Vector3.Zero;
        text.LocalRotation = Quaternion.Identity;
        tempText.SetActive(true);
        text.TweenLocalRotation(Quaternion.Euler(0, 0, 90), TowerTextStep).WithEase(Ease.InCirc);
        text.TweenScale(Vector3.One, TowerTextStep).WithEase(Ease.InCirc).OnComplete(() =>
            text.TweenScale(Vector3.Zero, TowerTextStep).WithEase(Ease.InCirc).WithDelay(TowerTextStep)
                .OnComplete(() => tempText.SetActive(false)));
    }

    private SceneObject GetFreeText(List<SceneObject> list, SceneObject template) =>
        list.Find(static member => !member.ActiveSelf) ?? list.Keep(template.CopyAsChild(Transform));

    private EnergyText GetFreeUnitsRevenue() =>
        unitsRevenues.Find(static member => !member.SceneObject.ActiveSelf)
        ?? unitsRevenues.Keep(MakeChild<EnergyText>(unitsRevenuePrefab));
}
