namespace Orvane.Content.Units;

/// <summary>
/// Which kind of enemy carries which ability, and how its model shows it. An ability sits on its kind's model, which is
/// shown only while a unit of that kind is alive, so a pooled unit that comes back as another kind leaves it behind.
/// </summary>
public static class UnitAbilities
{
    /// <summary>The reach of the disabler's and the spitter's eyes, in metres: about a tower's own range.</summary>
    private const float HunterReach = 5.5f;

    /// <summary>The medic's and the shield-caster's care: the column round them, not the whole lane.</summary>
    private const float CareReach = 5;

    /// <summary>Seconds between two of the medic's heals: long enough for a wounded column to be finished off.</summary>
    private const float MedicPause = 8;

    private static readonly Color Shock = Color.Hex("2f9dff");
    private static readonly Color Mending = Color.Hex("14e860");
    private static readonly Color Bile = Color.Hex("9cff3a");
    private static readonly Color Ward = Color.Hex("7fd4ff");

    /// <summary>The model data of a kind, with its ability wired to the unit that shows it.</summary>
    public static UnitModelData Data(ModelEnum kind, ModelParts model, UnitBase? owner)
    {
        var root = model.Root;
        return kind switch
        {
            ModelEnum.TerranMarine or ModelEnum.TerranBigMarine => root.Add<MarineUnitModelData>(),
            ModelEnum.TerranDisabler when owner is not null => Disabler(model, owner),
            ModelEnum.TeranHealer when owner is not null => Medic(model, owner),
            ModelEnum.ProtosHealer when owner is not null => ShieldCaster(model, owner),
            _ when RaceEnemies.RaceOf(kind) == Race.ZERG => Swarm(kind, model, owner),
            _ => root.Add<UnitModelData>(),
        };
    }

    /// <summary>Abilities that need the finished model data: the blink's fade, the revenge jolt and the shelter left by a fallen Martyr.</summary>
    public static void Equip(ModelEnum kind, UnitModelData data, EnemyTemplate enemy)
    {
        switch (kind)
        {
            case ModelEnum.TerranGhost:
                Ability<InvisibleActivator>(data.SceneObject).With(blink =>
                {
                    blink.myTarget = enemy.Target;
                    blink.visual = blink.SceneObject.Add<InvisibleVisual>(fade =>
                    {
                        (fade.StealthMaterial, fade.unitData) = (StatusEffects.Cloak(data.DefaultMaterial[0]), data);
                        (fade.FadeTime, fade.AppearTime) = (0.35f, 0.5f);
                    });
                });
                break;
            case ModelEnum.ProtosOnKill:
                Ability<ProtossDisableOnKill>(data.SceneObject).With(jolt => (jolt.myTarget, jolt.AttackPoint) = (enemy.Target, data.AtackPoint));
                break;
            case ModelEnum.ProtosPaladin:
                Ability<ProtossImmortalOnKill>(data.SceneObject).With(shelter => (shelter.myTarget, shelter.AttackPoint) = (enemy.Target, data.AtackPoint));
                break;
        }
    }

    private static T Ability<T>(SceneObject model)
        where T : Component, new() => model.AddChild(typeof(T).Name).Add<T>();

    private static T With<T>(this T component, Action<T> configure)
    {
        configure(component);
        return component;
    }

    private static SimpleWatcher Zone(Component ability, int side, float radius) =>
        ability.SceneObject.AddChild("Zone").AddSideWatcher(side, radius);

    /// <summary>Its body turns to the tower the ability picks, and the left gun's shot is the moment the tower goes dark.</summary>
    private static UnitModelData Disabler(ModelParts model, UnitBase owner)
    {
        var ability = Ability<TerranDisabler>(model.Root);
        (ability.unitBase, ability.Watcher) = (owner, Zone(ability, Zones.PlayerSide, HunterReach));
        DisablerGunController Gun(string side, AnimatorGraph graph)
        {
            var gun = model["gun" + side].SceneObject;
            var muzzle = Fx.Once("shock", playOnEnable: false).Flash(Shock, 1.4f).Sparks(Shock, 8, 5, 40);
            gun.Hang(muzzle.SceneObject);
            muzzle.Transform.Position = model["muzzle" + side].Position;
            return gun.Add<DisablerGunController>(controller =>
                (controller.anim, controller.ps) = (gun.Add<Animator>(animator => animator.Graph = graph), muzzle));
        }

        var (left, right) = (Gun("L", Interdictor.LeftGun), Gun("R", Interdictor.RightGun));
        var body = model.Root.Add<DisablerBodyController>(controller =>
        {
            (controller.m_Animator, controller.agent, controller.td) = (model.Root.Require<Animator>(), owner.Require<NavAgent>(), ability);
            (controller.L_Gun, controller.R_Gun, controller.body) = (left, right, model["body"].SceneObject);
        });
        return model.Root.Add<TerranDisablerUnitModelData>(data => data.dm = body);
    }

    /// <summary>Its dish turns to the most wounded unit near it; the beam lands the heal as the turn ends.</summary>
    private static UnitModelData Medic(ModelParts model, UnitBase owner)
    {
        var ability = Ability<TeranHealer>(model.Root);
        (ability.myBase, ability.watcher, ability.CDDuration) = (owner, Zone(ability, Zones.EnemySide, CareReach), MedicPause);
        var emitter = model["emitter"].SceneObject;
        var core = Fx.Looping("charge", playOnEnable: false).Halo(Mending, 0.7f).Motes(Mending, 10, 0.3f, 0.15f);
        emitter.Hang(core.SceneObject);
        core.Transform.Position = model["core"].Position;
        var beam = Fx.Beam(Mending, 0.32f);
        model.Root.Hang(beam.SceneObject);
        var mend = Fx.Once("mend", playOnEnable: false).Ring(Mending, 2.2f, 0.5f).Sparks(Mending, 12, 2, 60).InWorld();
        model.Root.Hang(mend.SceneObject);
        model.Root.Add<TeranHealerVisual>(visual =>
        {
            (visual.healer, visual.attackPoint, visual.line) = (ability, emitter, beam);
            (visual.buff, visual.core) = (mend, core);
        });
        return model.Root.Add<TeranHealerUnitModelData>(data => data.wathcer = ability.watcher);
    }

    /// <summary>It gathers light under its halo and sings a charge of shield onto every neighbour at the cast's peak.</summary>
    private static UnitModelData ShieldCaster(ModelParts model, UnitBase owner)
    {
        var ability = Ability<ProtossShieldCreatorUnit>(model.Root);
        (ability.myBase, ability.watcher) = (owner, Zone(ability, Zones.EnemySide, CareReach));
        var song = Fx.Once("shield song", playOnEnable: false).Ring(Ward, 2 * CareReach, 0.6f).Flash(Ward, 2.2f).Sparks(Ward, 16, 3);
        model["focus"].SceneObject.Hang(song.SceneObject);
        return model.Root.Add<ProtosHealerModelData>(data => (data.pscu, data.ps) = (ability, song));
    }

    /// <summary>
    /// The Mirebrood, built without an animator, play their clips one by one, so that an ability can break into the walk with its own act and the walk
    /// picks up again after.
    /// </summary>
    private static UnitModelData Swarm(ModelEnum kind, ModelParts model, UnitBase? owner)
    {
        var root = model.Root;
        var look = UnitModels.Of(kind);
        var player = root.Add<ClipPlayer>(clips => clips.Clip = look.Walk);
        var data = root.Add<ZergUnitModelData>(swarm =>
        {
            (swarm.movieClip, swarm.idleClip, swarm.dieClip, swarm.specialClip) = (look.Walk, look.Stunned, look.Deaths[0], look.Special);
            (swarm.stateAnimation, swarm.SpecialActionDuration) = (player, look.Special?.Length ?? 1);
        });
        if (owner is null)
        {
            return data;
        }

        switch (kind)
        {
            case ModelEnum.ZergDebuf:
                var spit = Ability<ZergDebuff>(root);
                (spit.unitBase, spit.unitData, spit.Watcher) = (owner, data, Zone(spit, Zones.PlayerSide, HunterReach));
                spit.AtackPoint = model["muzzle"];
                spit.projectile = Fx.Looping("bile").Halo(Bile, 1.1f).Trail(Bile, 0.35f, 0.25f).InWorld().SceneObject;
                spit.SceneObject.AddChild(spit.projectile).SetActive(false);
                break;
            case ModelEnum.ZergSpawner:
                var brood = Ability<ZergSpawner>(root);
                (brood.unitBase, brood.unitView) = (owner, data);
                break;
            case ModelEnum.HealerZerg:
                var spores = Ability<ZergHealerUnit>(root);
                (spores.unitBase, spores.unitData, spores.hpPercent) = (owner, data, 0.03f);
                break;
        }

        return data;
    }
}
