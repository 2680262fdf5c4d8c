/*
 * Shows changes through a ring of labels copied once from the template in OnCreate, which must run
 * before the first change. The lists animateLabels and tweeners run in parallel, and
 * lastActivIndex is the slot to use next.
 */
namespace Orvane.Game.Battle.Legacy;

/// <summary>An energy label whose changes drift away from it as "+N" and "-N". The HUD has its own counter now.</summary>
public class EnergyGeneratorView : Component
{
    public UiLabel label = null!;

    /// <summary>The template of the drifting labels, placed where they start.</summary>
    public UiLabel labelPref = null!;

    public int countSpawnLabelsMax = 5;
    public List<UiLabel> animateLabels = [];

    private readonly List<Tween?> tweeners = [];
    private int lastActivIndex;
    private Vector3 startPosition;

    public void UpdateEnergy(float energy, float delta)
    {
        label.Text = $"{(int)energy}";
        if (delta == 0)
        {
            return;
        }

        var drifting = animateLabels[lastActivIndex];
        // With five labels, the sixth change takes the first label again. Its earlier tween, if
        // still running, would go on moving it and then hide it too soon.
        tweeners[lastActivIndex]?.Kill();
        drifting.Color = delta > 0 ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
        drifting.Transform.Position = startPosition;
        // The sign is written by hand and the fraction cut off, so -2.7 shows as "-2" and 0.5 as
        // "+0".
        drifting.Text = (delta > 0 ? "+" : "-") + Math.Abs((int)delta);
        drifting.SceneObject.SetActive(true);
        tweeners[lastActivIndex] = drifting.Transform.TweenLocalY(-20, 1).OnComplete(() => drifting.SceneObject.SetActive(false));
        lastActivIndex = (lastActivIndex + 1) % animateLabels.Count;
    }

    protected override void OnCreate()
    {
        animateLabels.Clear();
        startPosition = labelPref.Transform.Position;
        for (var i = 0; i < countSpawnLabelsMax; i++)
        {
            var copy = labelPref.Copy(Transform);
            copy.SceneObject.SetActive(false);
            animateLabels.Add(copy);
            tweeners.Add(null);
        }
    }
}
