/*
 * Builds a sheet for the view that the shot names, with three kinds of unit as rows, six states as
 * columns and a label for each column. Stage lays the deck, makes the shared effects, has Show
 * build each unit in its state, then aims the camera and runs the clock for Moment seconds. Show
 * sets the lasting states at once and hands the brief ones to Aged, which delays them so that they
 * have a chosen age when the run ends. Both need the effects field, so Stage fills it before the
 * first unit.
 */
namespace Orvane.Workbench.Shots.Views.Units;

/// <summary>
/// Three enemies of a race as a battle dresses them, a row each: walking, flashing from a hit, stunned, slowed and dying,
/// with their bars. The Legion's are the first planet's first three; the others' are a common soldier, a heavy and one
/// that carries an ability.
/// </summary>
public sealed class LegionStatesView : ShotView
{
    /// <summary>
    /// Seconds from the staging to the picture. Aged subtracts from it, so an age given there must
    /// not be above 1.3.
    /// </summary>
    private const float Moment = 1.3f;
    private const float Spacing = 4;

    /// <summary>
    /// The keys are the names this view offers, and Stage looks them up directly, so a name missing
    /// here throws. The first kind of an array stands in the farthest row.
    /// </summary>
    private static readonly Dictionary<string, ModelEnum[]> Rows = new()
    {
        ["legion-states"] = [ModelEnum.TerranMarine, ModelEnum.TerranBigMarine, ModelEnum.TerranCarrier],
        ["brood-states"] = [ModelEnum.ZergSimpleUnit, ModelEnum.ZergMiddleUnit, ModelEnum.ZergSpawner],
        ["ilvari-states"] = [ModelEnum.ProtosSimpleUnit, ModelEnum.ProtosPaladin, ModelEnum.ProtosHealer],
    };
    /// <summary>
    /// The order is that of the columns, and each word is both the label and the case that Show
    /// switches on. "walking" has no case there: it is the unit as first dressed. The offset of 2.5
    /// in Stage centres exactly six columns, so another state needs another offset.
    /// </summary>
    private static readonly string[] States = ["walking", "hit", "stunned", "slowed", "shielded", "dying"];

    private EffectsVisualManager effects = null!;

    public override IEnumerable<string> Names => Rows.Keys;

    public override void Stage(ShotContext shot)
    {
        var kinds = Rows[shot.View];
        GameSetup.Register();
        var sheet = Scene.Create("Sheet");
        sheet.Add<Atmosphere>(air => air.FogStart = 100);
        // Tiles of 3.92 set 4 apart leave a seam of 0.08. Fourteen of them reach from x -26 to 26
        // and nine from z -16 to 16.
        new Model("Deck", root => root.Box(Paint.Hex("323a47"), 3.92f, 0.4f, 3.92f).At(-26, -0.2f, -16).Repeat(14, x: 4).Repeat(9, z: 4))
        {
            Occlusion = 0,
        }.Build(sheet);
        effects = BattleEffects.AddTo(null);
        for (var row = 0; row < kinds.Length; row++)
        {
            for (var column = 0; column < States.Length; column++)
            {
                // Columns run from x -10 to 10, and rows from z 5.2 at the back through 0 to -5.2.
                var place = new Vector3((column - 2.5f) * Spacing, 0, (1 - row) * 5.2f);
                // Each column has less health than the one before, from 1 down to 0.2 in the
                // sixth, so the bars show different lengths.
                Show(sheet, kinds[row], States[column], place, health: 1 - column * 0.16f);
            }
        }

        for (var column = 0; column < States.Length; column++)
        {
            sheet.AddChild("State", new Vector3((column - 2.5f) * Spacing, 0.2f, -8.2f)).Add<WorldText>(label =>
                (label.Text, label.Size, label.Facing) = (States[column], 0.5f, Facing.Camera));
        }

        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(52, 0, 0);
        // Backing off along the view direction keeps the point (0, 1, -1.6) in the middle of the
        // picture. The projection is orthographic, so the distance of 50 doesn't change the size
        // of anything.
        camera.Transform.Position = new Vector3(0, 1, -1.6f) - camera.Transform.Forward * 50;
        (camera.Orthographic, camera.OrthographicSize) = (true, 8.4f);
        shot.Run(Moment);
    }

    private void Show(SceneObject sheet, ModelEnum kind, string state, Vector3 place, float health)
    {
        var unit = sheet.AddChild(kind.ToString(), place);
        unit.Transform.EulerAngles = new Vector3(0, 215, 0);
        var look = UnitModels.Of(kind);
        // The Mirebrood play their clips one by one, without an animator.
        var parts = RaceEnemies.RaceOf(kind) == Race.ZERG ? look.BuildWithoutAnimator(unit) : look.Build(unit);
        var model = RaceEnemies.Dress(kind, look, parts);
        model.SetDefaultMaterial();
        model.ReloadModel(1);

        // Health is a share of 1, so 0.84 gives 84 of 100. The bar below is a separate object and
        // gets the same share by hand.
        var target = unit.Add<UnitTarget>(body => (body.HP, body.MaxHP) = (100 * health, 100));
        target.AttackPoint = model.AtackPoint;
        target.MyUnitVisual = unit.AddChild("Visual").Add<UnitVisual>();
        // The bar hangs 0.75 above the model but at least 2.4 above the ground: a height of 1
        // gives 2.4, a height of 2 gives 2.75.
        var bar = Assets.Load<SceneObject>(UnitVisual.HpBarResource).Copy(place + new Vector3(0, MathF.Max(2.4f, look.Height + 0.75f), 0), Quaternion.Identity);
        bar.Require<HPBarController>().Value = health;

        switch (state)
        {
            case "hit":
                // The flash starts at 1.25 seconds and the impact at 1.23, so both are still fresh
                // at 1.3.
                Aged(0.05f, model.DamageAnimation);
                Aged(0.07f, () => effects.SetImpact(model.AtackPoint.Position, Quaternion.Identity, TowerType.Default, ElementType.Air));
                break;
            case "stunned":
                model.SetStun();
                effects.AddStunVisual(target);
                break;
            case "slowed":
                model.SetSlow();
                model.ReloadModel(0.5f);
                model.SetSlow();
                break;
            case "shielded":
                // Sized and placed as the enemy's visual fits it when the unit becomes attackable.
                var bubble = parts.Root.Hang(StatusEffects.ShieldBubble());
                (bubble.Transform.LocalScale, bubble.Transform.LocalPosition) = (model.ShildSize, model.ShieldCenter);
                bubble.SetActive(true);
                break;
            case "dying":
                // Death starts at 0.95 seconds, which leaves 0.35 of it to see. A model without a
                // burst skips that part.
                Aged(0.35f, () =>
                {
                    model.DieStart(null);
                    model.DeathBurst?.Play();
                });
                bar.SetActive(false);
                break;
        }
    }

    /// <summary>Starts something so that it is this many seconds old in the picture.</summary>
    private void Aged(float seconds, Action start) => Tween.Delay(effects, Moment - seconds).OnComplete(start);
}
