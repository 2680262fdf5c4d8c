namespace Orvane.Game.Core.Flow;

/// <summary>Shows a hint or a combo's recipe while the menu or the next battle loads.</summary>
public sealed class LoadingScript : Component
{
    private const float LoadedProgress = 0.9f;

    // The first missions teach: on the way there and back their hints are not left to chance.
    private static readonly Dictionary<int, int[]> HintPerLevel = new() { [1] = [52], [2] = [54], [3] = [56] };
    private static readonly Dictionary<int, int[]> HintPerEndLevel = new() { [1] = [53], [2] = [55] };

    public UiLabel hintLabel = null!;

    /// <summary>The pictures of the combo card, inactive until one is shown.</summary>
    public UiSprite towerSprite = null!;
    public UiSprite[] modSprites = [];

    /// <summary>The seconds for which the scene stays, so that the hint can be read.</summary>
    public float minTime = 3;

    /// <param name="number">A hint from 1 on, beyond the last hint a combo, or 0 to have one chosen.</param>
    public void SetNewHint(int number)
    {
        var hints = Localization.CountTerms("Hints");
        var combos = ComboResolver.Link.Combos;
        if (number == 0)
        {
            number = FixedHints() is { } numbers ? numbers[Rng.Range(0, numbers.Length)] : Rng.Range(1, hints + combos.Count + 1);
        }

        if (number <= hints)
        {
            hintLabel.Text = Heading("Panels/Loading_tooltip") + "\n" + Localization.Get($"Hints/Hint_{number}").Replace("\\n", "\n");
        }
        else
        {
            ShowCombo(combos[number - hints - 1]);
        }
    }

    /// <summary>Centres the row of a tower and its modules.</summary>
    public void SetPositions(int count)
    {
        if (count is < 1 or > PrototypeData.SlotCount)
        {
            return;
        }

        var towerX = -20 - 70 * count;
        towerSprite.Transform.LocalPosition = new Vector3(towerX, -95, 0);
        for (var i = 0; i < count; i++)
        {
            modSprites[i].Transform.LocalPosition = new Vector3(towerX + 160 + 140 * i, -95, 0);
        }
    }

    public IEnumerator<Wait> LoadScene()
    {
        Time.Scale = 1;
        yield return Wait.EndOfFrame;

        var target = Mission.TerranScene;
        if (DataHolder.Link is { } holder)
        {
            AnalyticsHook.SetScreen("Loading");
            target = holder.goToMainMenu ? Mission.MainMenuScene : holder.GetBattleSceneName();
        }

        var asyncOperation = Scene.LoadAsync(target);
        asyncOperation.AllowActivation = false;
        var time = Time.UnscaledNow;
        while (asyncOperation.Progress < LoadedProgress)
        {
            yield return Wait.EndOfFrame;
        }

        var remaining = time + minTime - Time.UnscaledNow;
        if (remaining > 0)
        {
            yield return Wait.UnscaledSeconds(remaining);
        }

        AnalyticsHook.SetScreen(target == Mission.MainMenuScene ? "MainMenu" : "BattleScene");
        asyncOperation.AllowActivation = true;
    }

    protected override void OnCreate() => SetNewHint(0);

    protected override void OnFirstFrame() => StartRoutine(LoadScene());

    private static string Heading(string term) => $"[78fff7]{Localization.Get(term)}[-]";

    private static int[]? FixedHints() => DataHolder.Link is { mission.Level: var level } holder
        ? (holder.goToMainMenu ? HintPerEndLevel.GetValueOrDefault(level) : null) ?? HintPerLevel.GetValueOrDefault(level)
        : null;

    private static void Show(UiSprite sprite, string name)
    {
        sprite.SpriteName = name;
        sprite.SceneObject.SetActive(true);
    }

    private void ShowCombo(Combo combo)
    {
        hintLabel.Text = Heading("Encyclopedia/About_modules_combo") + "\n\n\n\n";
        SetPositions(combo.Modules.Count);
        Show(towerSprite, combo.MyTowerType.ToString());
        foreach (var (sprite, module) in modSprites.Zip(combo.Modules))
        {
            Show(sprite, module.SpriteName);
        }
    }
}
