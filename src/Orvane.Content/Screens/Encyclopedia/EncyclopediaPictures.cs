/*
 * Gives Portraits one builder for each picture name; Register itself builds nothing, since the
 * models are made only when a builder runs. Enemy pictures are keyed by the name of their
 * ModelEnum value, the rest by fixed strings. Pictures of several models go through Stack and the
 * row of soldiers through RankLine, and both return a single root, just as the one-model builders
 * do.
 */
using Orvane.Content.Maps.Objects;

namespace Orvane.Content.Screens.Encyclopedia;

/// <summary>The pictures of the encyclopedia's pages: each enemy's model, the map objects and the articles about enemies.</summary>
public sealed class EncyclopediaPictures : IResourceSet
{
    public const string Ranks = "enemies_rank";
    public const string Shields = "protos_shields";

    public void Register()
    {
        // A new enum value is picked up here by itself, so UnitModels.Of must know it by the time
        // its picture is built.
        foreach (var model in Enum.GetValues<ModelEnum>().Where(model => model != ModelEnum.None))
        {
            Portraits.Register(model.ToString(), () => UnitModels.Of(model).BuildWithoutAnimator().Root);
        }

        Portraits.Register("Terrandoors", () => Stack(TerranModels.DoorFrame, TerranModels.DoorLeaf));
        Portraits.Register("Terranrooms", () => Stack(TerranModels.Barracks, TerranModels.BarracksDoor));
        Portraits.Register("Terrangun", () => Stack(TerranModels.TurretBase, TerranModels.TurretBarrel));
        Portraits.Register("SimpleTeleport", () => ProtossModels.TeleportPad.Build().Root);
        Portraits.Register("CloneTeleport", () => ProtossModels.DuplicatorPad.Build().Root);
        Portraits.Register("ShieldGate", () => Stack(ProtossModels.ShieldArch, ProtossModels.ShieldVeil));
        Portraits.Register("SpeedBlocks", () => ProtossModels.SpeedPlate.Build().Root);
        Portraits.Register("RankGate", () => ProtossModels.RankArch.Build().Root);
        Portraits.Register(Shields, () => Stack(ProtossModels.ShieldPylon, ProtossModels.ShieldZone));
        Portraits.Register(Ranks, RankLine);
    }

    private static SceneObject Stack(Model first, params Model[] others)
    {
        var root = first.Build().Root;
        foreach (var model in others)
        {
            // Built under the first model's root, so that the parts form one object.
            model.Build(root);
        }

        return root;
    }

    // The same soldier three times, each a rank higher and larger, side by side.
    private static SceneObject RankLine()
    {
        var root = UnitModels.Of(ModelEnum.TerranMarine).BuildWithoutAnimator().Root;
        for (var rank = 1; rank <= 2; rank++)
        {
            var copy = UnitModels.Of(ModelEnum.TerranMarine).BuildWithoutAnimator(root, rank).Root;
            // Rank 1 stands at x 1.6 with scale 1.2, rank 2 at 3.2 with 1.4; the first soldier is
            // left as built.
            copy.Transform.LocalPosition = new Vector3(1.6f * rank, 0, 0);
            copy.Transform.LocalScale = new Vector3(1 + 0.2f * rank);
        }

        return root;
    }
}
