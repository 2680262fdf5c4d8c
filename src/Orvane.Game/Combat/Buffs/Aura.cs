/*
 * Works out bonus shares for its tower and lends them to the guns of nearby towers. Spawning and
 * each level-up run ApplyBonuses, which rebuilds the shares from the tower's modules. The fixed
 * step calls Cast when the interval is over, and Cast walks the watcher's units and calls AddAura
 * on them. Each buff keeps the shares it was cast with, so a change in the shares reaches a
 * neighbour only with the next cast.
 */
namespace Orvane.Game.Combat.Buffs;

/// <summary>Makes its tower cast a bonus on the towers around it every few seconds; one more of them at each level.</summary>
public sealed class Aura : Component
{
    /// <summary>Both the time between two casts and the life of their buffs.</summary>
    private const float duration = 5f;
    private const float StabilityPerCast = 16.666666f;

    /// <summary>The share of its base value that a buffed gun gains.</summary>
    public float DamageBonus, RangeBonus, SpeedBonus, AOEBonus;

    /// <summary>What each level of a matching module adds to the share.</summary>
    public float DamageBonusPerModule = 0.005f, SpeedBonusPerModule = 0.005f, RangeBonusPerModule = 0.005f;
    public int countTowers = 1;
    public AuraType AuraType;
    public TowerBase towerBase = null!;
    public SimpleWatcher watcher = null!;

    private float saveTime;

    public event Action? CastBuff;

    public float GetRange => watcher.Require<CapsuleCollider>().Radius;
    public bool AuraIsReady => Time.Now > saveTime;
    public bool IsEnable => towerBase.isSpawned && towerBase.myAI is { Enabled: true };
    public bool IsWork => towerBase.IsStable || towerBase.myAI is { Enabled: true };

    public void LevelUp(TowerBase tower) => ApplyBonuses(tower);

    /// <summary>Works out the shares from the tower's aura module and from the modules chosen at its level-ups.</summary>
    public void ApplyBonuses(TowerBase tower)
    {
        DamageBonus = RangeBonus = SpeedBonus = AOEBonus = 0f;
        // A tower of level 3 aims at two neighbours in each cast.
        countTowers = tower.Level - 1;
        // This must come before the loop: it assigns the shares, while the loop adds to them. The
        // other way round, the chosen modules' part would be overwritten.
        TakeAuraModule(tower);
        foreach (var index in tower.choosenMods)
        {
            // The chosen entries are indexes into the prototype's modules. A damage module at
            // level 3 adds 0.005 * 3 = 0.015, whatever the aura's own kind, so a speed aura can
            // raise damage as well. A name in none of the lists adds nothing.
            var slot = tower.MyPrototype.MyModes[index];
            switch (slot.SpriteName)
            {
                case "DamageUp" or "DamageUpUnstable" or "DamageHeatUp" or "DamageHeatUpUnstable" or "DamageFromEnergy"
                    or "DamageFromEnergyUnstable" or "DamageStackOnKill" or "CriticalStrike" or "CriticalStrikeUnstable"
                    or "ChainAttack" or "ChainAttackUnstable" or "PercentDamage" or "PercentDamageUnstable"
                    or "DesolatorOnHit" or "DesolatorOnHitUnstable" or "Charge" or "ChargeUnstable" or "damage":
                    DamageBonus += DamageBonusPerModule * slot.level;
                    break;
                case "AttackSpeedUp" or "AttackSpeedUpUnstable" or "AttackSpeedHeatUp" or "AttackSpeedHeatUpUnstable"
                    or "SpeedStackOnKill" or "speed":
                    SpeedBonus += SpeedBonusPerModule * slot.level;
                    break;
                case "RangeUp" or "RangeUpUnstable" or "RangeHeatUp" or "RangeHeatUpUnstable" or "RangeStackOnKill" or "range":
                    RangeBonus += RangeBonusPerModule * slot.level;
                    break;
            }
        }
    }

    /// <summary>Buffs one tower, unless another aura of this kind already does.</summary>
    public bool AddAura(TowerBase tower)
    {
        var tag = AuraType switch
        {
            AuraType.DamageAura => BuffTag.DamageAura,
            AuraType.SpeedAura => BuffTag.SpeedAura,
            AuraType.RangeAura => BuffTag.RangeAura,
            _ => BuffTag.None,
        };
        var guns = tower.myAttackers;
        // Null means that another aura's buff of this kind is still running. This aura's own
        // earlier buff is removed inside the call, which takes its bonus off the guns before the
        // new one is given.
        if (tag == BuffTag.None
            || AuraBuff.AddBuff(tower.SceneObject, null, typeof(Aura), duration, this, tag) is not { } buff
            || guns.Length == 0)
        {
            return false;
        }

        // Holds what each gun was last given, so that the end of the buff subtracts exactly that,
        // even if the base values have changed since.
        var given = new GunBonus[guns.Length];
        Give(tower);
        // A level-up resets the guns, so the bonus is worked out again from the new base values
        // and replaces the recorded one without being subtracted first.
        buff.OnLevelUpOf(tower, Give);
        buff.OnEnd += () =>
        {
            for (var i = 0; i < guns.Length; i++)
            {
                given[i].TakeFrom(guns[i]);
            }
        };
        EffectsVisualManager.Link?.ShowAuraBall(towerBase.GlobalPosition, tower.GlobalPosition, towerBase.MyElement);
        return true;

        void Give(TowerBase _)
        {
            for (var i = 0; i < guns.Length; i++)
            {
                var gun = guns[i];
                // The shares come from the buff, not from the aura, which may have changed since
                // the cast. With a base damage of 200 and a share of 0.1, the gun gains 20.
                given[i] = new GunBonus(
                    gun.BaseDamage * buff.damage, gun.BaseAttackSpeed * buff.speeed,
                    gun.BaseRange * buff.range, gun.AOERange * buff.aoe);
                given[i].AddTo(gun);
            }
        }
    }

    protected override void OnCreate()
    {
        towerBase.OnLevelUpEvent += LevelUp;
        towerBase.SpawnEndEvent += Spawned;
    }

    protected override void OnDestroy()
    {
        towerBase.OnLevelUpEvent -= LevelUp;
        towerBase.SpawnEndEvent -= Spawned;
        watcher.Clear();
    }

    protected override void OnFixedStep()
    {
        if (IsEnable && AuraIsReady)
        {
            // The interval equals the life of a buff, so a neighbour's last buff may be ending
            // just as the next cast renews it.
            saveTime = Time.Now + duration;
            if (IsWork)
            {
                Cast();
            }
        }
    }

    private void Spawned(IBaseControl entity) => ApplyBonuses(towerBase);

    private void TakeAuraModule(TowerBase tower)
    {
        foreach (var slot in tower.comboMods)
        {
            // The first aura module found decides the kind and sets only the share that belongs to
            // it; later ones are not read.
            if (GameDatabase.GetModuleS(slot.SpriteName, slot.level) is AuraModule module)
            {
                AuraType = module.AuraType;
                DamageBonus = module is DamageAura ? module.TowerDamageBonus : 0f;
                RangeBonus = module is RangeAura ? module.TowerRangeBonus : 0f;
                SpeedBonus = module is SpeedAura ? module.TowerAtkSpeedBonus : 0f;
                return;
            }
        }
    }

    private void Cast()
    {
        CastBuff?.Invoke();
        var LastCount = 0;
        foreach (var entity in watcher.units)
        {
            // A refused tower does not count, so the cast goes on to the next one. Aura towers are
            // passed over and thus never buff each other.
            if (entity is TowerBase { IsAura: false, IsRemoved: false } tower && AddAura(tower))
            {
                LastCount++;
            }

            if (LastCount >= countTowers)
            {
                break;
            }
        }

        // The cost falls due on each cast, even if no neighbour took the buff.
        towerBase.Stability -= StabilityPerCast;
        AudioManager.Play("aura01", 1f);
    }
}
