namespace Orvane.Workbench.Tools.Balance;

/// <param name="HpBefore">The health of all the level's waves as the play began.</param>
/// <param name="HpAfter">The same after the balancer has taken in how the play ended.</param>
public sealed record PlayOutcome(bool Won, int SoulsLeft, int MaxSouls, float HpBefore, float HpAfter, bool Stalled);
