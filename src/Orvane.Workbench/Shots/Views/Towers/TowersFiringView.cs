/*
 * Stages fifteen small duels, three tower types by five elements, and freezes them mid-shot. Stage
 * builds the deck, creates the effects manager and calls Fire for each cell; Fire sets up a tower
 * and a walker, aims, and schedules the effects through Aged. Nothing scheduled has started when
 * Stage reaches its last line: the closing run of Moment seconds plays the delays, so the picture
 * finds the effects at their chosen ages.
 */
namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>
/// The towers of the first mission, a row each, in the five elements, each caught in the middle of a shot at a walker:
/// the plain turret's bolt, the Gatling's tracers and the Gauss's slug with its coils charging.
/// </summary>
public sealed class TowersFiringView : ShotView
{
    private const float Moment = 1.2f;
    private const float CellWidth = 7.9f;
    private const float RowDepth = 7.4f;

    private static readonly (TowerType Type, Model Model, UnitModel Walker)[] Rows =
    [
        (TowerType.Default, TurretModels.Default, Picket.Unit),
        (TowerType.Gatling, KineticModels.Gatling, Bulwark.Unit),
        (TowerType.Gauss, KineticModels.Gauss, Hauler.Unit),
    ];

    /// <summary>
    /// Has to be set before Fire is called, since Aged also hangs its delays on it.
    /// </summary>
    private EffectsVisualManager effects = null!;

    /// <summary>The whole sheet, and a close look at the element Air.</summary>
    public override IEnumerable<string> Names => ["towers-firing", "towers-firing-close"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        var sheet = Scene.Create("Sheet");
        sheet.Add<Atmosphere>(air => air.FogStart = 100);
        AddDeck(sheet);
        effects = BattleEffects.AddTo(null);
        for (var row = 0; row < Rows.Length; row++)
        {
            foreach (var element in Enum.GetValues<ElementType>())
            {
                // Puts the three rows at z = 7.4, 0 and -7.4, and the elements from x = -15.8 to
                // 15.8.
                var cell = new Vector3(((int)element - 2) * CellWidth, 0, (1 - row) * RowDepth);
                Fire(sheet, Rows[row], element, cell);
            }

            sheet.AddChild("Name", new Vector3(-2 * CellWidth - 2.2f, 0.2f, (1 - row) * RowDepth - 2.7f)).Add<WorldText>(label =>
                (label.Text, label.Size, label.Facing) = (Rows[row].Type.ToString(), 0.55f, Facing.Camera));
        }

        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(52, 0, 0);
        var close = shot.View.EndsWith("-close", StringComparison.Ordinal);
        // The close view centres on the middle row and the column of element value 1, one cell
        // left of the centre.
        camera.Transform.Position = (close ? new Vector3(-CellWidth, 1, 0) : new Vector3(0, 1, -0.6f)) - camera.Transform.Forward * 60;
        (camera.Orthographic, camera.OrthographicSize) = (true, close ? 5.6f : 12.4f);
        shot.Run(Moment);
    }

    private static void AddDeck(SceneObject sheet)
    {
        var deck = new Model("Deck", root =>
        {
            root.Box(Paint.Hex("323a47"), 3.92f, 0.4f, 3.92f).At(-34, -0.2f, -18).Repeat(18, x: 4).Repeat(10, z: 4);
            // The strips lie at z = 6.8, -0.6 and -8, which is 0.6 in front of each row's centre,
            // just where Fire puts the walkers.
            root.Block(Paint.Hex("4a5568"), 68, 0.06f, 2.6f).At(0, 0.02f, RowDepth - 0.6f).Repeat(3, z: -RowDepth);
        })
        {
            Occlusion = 0,
        };
        deck.Build(sheet);
    }

    private void Fire(SceneObject sheet, (TowerType Type, Model Model, UnitModel Walker) row, ElementType element, Vector3 cell)
    {
        var place = cell + new Vector3(-2.3f, 0, 0.6f);
        var tower = row.Model.Build(sheet, TowerSkins.Of(element));
        tower.Root.Transform.Position = place;

        var walker = row.Walker.Build(sheet);
        walker.Root.Transform.Position = cell + new Vector3(2.9f, 0, -0.6f);
        walker.Root.Transform.EulerAngles = new Vector3(0, 200, 0);
        // Speeds from 0.9 to 1.1 keep the walkers of a row from stepping in time.
        walker.Root.Require<Animator>().Speed = 0.9f + (int)element * 0.05f;
        var hit = walker["hit"];

        // Aimed at where the walker will be when the picture is taken: it keeps walking meanwhile.
        Aim(tower["mount"], hit.Position);
        // Both hit and muzzle are transforms whose positions are read inside the delayed calls, so
        // an effect starts from where they are at that moment, not from where they stand now.
        var muzzle = tower["muzzle"];
        var color = Fx.ColorOf(element);
        switch (row.Type)
        {
            case TowerType.Default:
                // An age of 0.16 means a start at 1.2 - 0.16 = 1.04 seconds, so the bolt is
                // already on its way when the flash and the impact appear at about 1.15. An age
                // may not exceed Moment.
                Aged(0.16f, () => effects.ShootProjectile(muzzle.Position, muzzle.Rotation, hit, 38, null, TowerType.Default, element));
                Aged(0.05f, () => effects.SetMuzzle(muzzle.Position, muzzle.Rotation, TowerType.Default, element));
                Aged(0.06f, () => effects.SetImpact(hit.Position, muzzle.Rotation, TowerType.Default, element));
                break;
            case TowerType.Gatling:
                Aged(0.06f, () => KineticEffects.GatlingFlash(color).Copy(muzzle.Position, muzzle.Rotation));
                Aged(0.04f, () => effects.SetImpact(hit.Position, muzzle.Rotation, TowerType.Gatling, element));
                // Two tracers in one picture: at 100 units a second they are about 1.2 and 3.5
                // units out of the muzzle.
                foreach (var age in (float[])[0.012f, 0.035f])
                {
                    Aged(age, () =>
                    {
                        var tracer = KineticEffects.GatlingTracer(color).Copy(muzzle.Position, muzzle.Rotation);
                        // Switched off on arrival, so that no tracer is left standing at the
                        // walker.
                        tracer.Transform.TweenPosition(hit.Position, 100).BySpeed().OnComplete(() => tracer.SetActive(false));
                    });
                }

                break;
            // Takes any type not named above, which in Rows is only the Gauss; a further type
            // landing here would need a "coils" part in its model.
            default:
                var coils = tower["coils"].SceneObject;
                var charge = coils.Hang(KineticEffects.GaussCharge(color).SceneObject).Require<GaussTowerCharge>();
                charge.Activate(true);
                // The charge is hung and activated at once, but its charging starts 0.75 seconds
                // before the picture and the slug's flight only 0.07 before, so the coils are seen
                // at work with the slug just out.
                Aged(0.75f, () => charge.Charge(1.2f));
                var slug = ShotEffects.GaussSlug().Copy(sheet.Transform).Require<GaussTowerProjectile>();
                Aged(0.07f, () => slug.Init(hit.Position, element, muzzle.Position, null, 0, 1));
                break;
        }
    }

    /// <summary>
    /// Turns only the mount, so the tower's base keeps its own heading.
    /// </summary>
    private static void Aim(Transform mount, Vector3 target) => mount.LookAt(target);

    /// <summary>Starts something so that it is this many seconds old in the picture.</summary>
    private void Aged(float seconds, Action start) => Tween.Delay(effects, Moment - seconds).OnComplete(start);
}
