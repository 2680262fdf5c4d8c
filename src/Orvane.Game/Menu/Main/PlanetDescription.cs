/*
 * Writes a planet's race, name and description onto a side plate, then moves that plate along X
 * and fades one of its widgets. Init only sets the sprite and texts, while Show runs the motion
 * and ends in HideWithoutAnimation when hiding. The tweens belong to this component, so a new Show
 * cancels a running slide or fade first.
 */
namespace Orvane.Game.Menu.Main;

/// <summary>The planet window's side plate: the planet's name, its race and what the player will meet there.</summary>
public sealed class PlanetDescription : Component
{
    public UiWidget mainWidget = null!;
    public UiWidget transparentWidget = null!;
    public UiSprite raceSprite = null!;
    public UiLabel titleLabel = null!;
    public UiLabel descriptionLabel = null!;

    /// <summary>Where the plate stands when it is shown; it slides in from one width to the right.</summary>
    public float shownX;

    public void Init(Race race, int planetIndex)
    {
        var raceName = race.ToString();
        raceSprite.SpriteName = raceName.ToLowerInvariant() + "_icon";
        titleLabel.Text = Localization.Get("Planet") + ": " + Localization.Get($"Planets/Planet_{planetIndex}_title") + "\n"
            + Localization.Get("Race") + ": " + Localization.Get("Planets/" + raceName);
        descriptionLabel.Text = Localization.Get("Planets/" + raceName + "_desc");
    }

    public void Show(bool show, float time)
    {
        Tween.KillAllOf(this);
        // Hiding in zero time skips the tweens, so the plate must also be put one width to the
        // right here.
        if (time == 0 && !show)
        {
            HideWithoutAnimation(true);
            return;
        }

        SceneObject.SetActive(true);
        var target = show ? shownX : shownX + mainWidget.Width;
        if (show)
        {
            mainWidget.Transform.LocalPosition = mainWidget.Transform.LocalPosition with { X = shownX + mainWidget.Width };
        }

        Tween.Value(this, () => mainWidget.Transform.LocalPosition.X, target, time, x => mainWidget.Transform.LocalPosition = mainWidget.Transform.LocalPosition with { X = x })
            .WithEase(Ease.OutCubic)
            .OnComplete(() =>
            {
                if (show)
                {
                    // The fade starts only after the slide and takes the same time again, so a
                    // full opening lasts twice the given time.
                    Tween.Value(this, () => transparentWidget.Alpha, 1, time, alpha => transparentWidget.Alpha = alpha);
                }
                else
                {
                    HideWithoutAnimation(false);
                }
            });
    }

    public void HideWithoutAnimation(bool move)
    {
        SceneObject.SetActive(false);
        // Show never resets this alpha, so without this line the next opening would have no fade.
        transparentWidget.Alpha = 0;
        if (move)
        {
            mainWidget.Transform.LocalPosition = mainWidget.Transform.LocalPosition with { X = shownX + mainWidget.Width };
        }
    }
}
