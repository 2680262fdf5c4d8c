namespace Orvane.Game.Visuals.Towers;

/// <summary>A weapon that rewards the modules its combo was made of, at every level-up.</summary>
public abstract class SynergyTowerVisual : TowerVisual
{
    // Bound at creation: a fresh combo tower gets its level before its visual's first frame.
    protected override void OnCreate()
    {
        base.OnCreate();
        Tower?.OnLevelUpEvent += LevelUp;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tower?.OnLevelUpEvent -= LevelUp;
    }

    /// <summary>Adds the bonuses. The level-up has just reset the guns' stats, so they never pile up.</summary>
    protected abstract void SetTowerData(TowerBase tower);

    private void LevelUp(TowerBase tower)
    {
        if (tower.Exists())
        {
            SetTowerData(tower);
        }
    }
}
