namespace Orvane.Game.Battle.Routes;

/// <summary>Hands out avoidance priorities so that neighbours differ and one of them gives way. Lower means more important.</summary>
public class PriorityGenerator : Component
{
    private readonly Dictionary<ObjectType, Mix_max_last> GeneratePriority = new()
    {
        [ObjectType.NONE] = new(80, 99, 99),
        [ObjectType.BARRACK] = new(2, 2, 9),
        [ObjectType.CASTLE] = new(0, 1, 1),
        [ObjectType.TOWER] = new(2, 2, 9),
        [ObjectType.INFANTRY] = new(51, 79, 79),
        [ObjectType.PANZER] = new(10, 50, 50),
    };

    /// <summary>By least agent radius, the largest first.</summary>
    private readonly (float Radius, Mix_max_last Range)[] GeneratePriorityForinfantry =
        [(21, new(51, 61, 61)), (16, new(62, 69, 69)), (0, new(70, 79, 79))];

    private static readonly SceneLink<PriorityGenerator> Held = new();

    public static PriorityGenerator? Link { get => Held.Value; private set => Held.Value = value; }

    public int GetLastPriority(ObjectType type, float radius)
    {
        if (type == ObjectType.INFANTRY)
        {
            foreach (var band in GeneratePriorityForinfantry)
            {
                if (radius >= band.Radius)
                {
                    return band.Range.Next();
                }
            }
        }

        return (GeneratePriority.GetValueOrDefault(type) ?? GeneratePriority[ObjectType.NONE]).Next();
    }

    protected override void OnCreate() => Link = this;

    /// <summary>A range that counts down and starts again from the top.</summary>
    public class Mix_max_last(int min, int last, int max)
    {
        public int Next()
        {
            var value = last;
            last = last > min ? last - 1 : max;
            return value;
        }
    }
}
