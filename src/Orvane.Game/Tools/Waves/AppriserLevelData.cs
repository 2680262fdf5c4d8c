namespace Orvane.Game.Tools.Waves;

/// <summary>One level's appraisal record on its own, as the appraise tool writes it.</summary>
public class AppriserLevelData : DataAsset
{
    public WaveDiffcultyAppriser.LevelDiffcultyData data = new();
}
