namespace Orvane.Game.Tools.Balance;

// The actions of the tower play, which the AI player shares.
public partial class AIBalancer
{
    /// <summary>What the player does.</summary>
    public enum ActionType
    {
        BuildTower,
        UpgradeTower,
        UseDoor,

        /// <summary>Does nothing: the placeholder when there is nothing to choose.</summary>
        UseSkill,
    }

    /// <summary>One candidate action and its scores.</summary>
    public sealed class Choice(short dropId, ActionType actionType, TowerType type, float dmgDiff, float cost)
    {
        public float Cost = cost;
        public TowerType towerType = type;
        public ActionType actionType = actionType;

        /// <summary>The spot of a build or upgrade; the door index of a door action.</summary>
        public short DropId = dropId;

        /// <summary>The damage per hit the action adds.</summary>
        public float DmgDiff = dmgDiff;

        /// <summary>The score in every wave that counts.</summary>
        public SortedDictionary<short, float> Effectiveness = [];
        public float FinalEffectiveness;

        /// <summary>
        /// The score in one wave: the damage added, times how well its shape over the routes meets the need (3 at best),
        /// per unit of energy. The damage array is divided by its largest element in place.
        /// </summary>
        public float getEffectivness(float[] tDamages, float[] damageDiffs)
        {
            if (tDamages.Length == 0)
            {
                return 0 / Cost;
            }

            var largest = tDamages.Max();
            var sum = tDamages.Sum();
            var fit = 3f;
            for (var i = 0; i < tDamages.Length; i++)
            {
                tDamages[i] /= largest;
                fit -= MathF.Abs(tDamages[i] - damageDiffs[i]);
            }

            return sum * fit / Cost;
        }

        public override string ToString() => actionType switch
        {
            ActionType.BuildTower => $"build {towerType} on spot {DropId} for {Cost}",
            ActionType.UpgradeTower => $"upgrade {towerType} on spot {DropId} for {Cost}",
            ActionType.UseDoor => $"shut door {DropId} for {Cost}",
            _ => "nothing",
        };
    }
}
