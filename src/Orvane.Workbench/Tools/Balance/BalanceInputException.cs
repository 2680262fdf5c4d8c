namespace Orvane.Workbench.Tools.Balance;

/// <summary>The level cannot be balanced as asked: the message names what is missing.</summary>
public sealed class BalanceInputException(string message) : Exception(message);
