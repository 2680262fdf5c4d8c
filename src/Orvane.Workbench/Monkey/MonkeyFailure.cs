namespace Orvane.Workbench.Monkey;

/// <summary>Where a monkey's run went wrong: replaying the seed up to the action shows it again.</summary>
public sealed record MonkeyFailure(int Seed, int Action, string Deed, string Fault)
{
    public override string ToString() => $"Seed {Seed}, action {Action} ({Deed}): {Fault}";
}
