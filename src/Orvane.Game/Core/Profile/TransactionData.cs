namespace Orvane.Game.Core.Profile;

/// <summary>A reward, described for the gift window. Giving it is the giver's business.</summary>
public sealed class TransactionData
{
    public TransactionType type;
    public List<TransactionData> dataList = [];

    /// <summary>A module id, or the name of a tower type.</summary>
    public string StringValue = "";

    /// <summary>An amount, a count or a level.</summary>
    public int IntValue;

    /// <summary>An element or a skill.</summary>
    public int IntDopValue;
}
