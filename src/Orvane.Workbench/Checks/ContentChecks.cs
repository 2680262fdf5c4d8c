namespace Orvane.Workbench.Checks;

/// <summary>Runs the checks, each in a fresh world, and lets none of them stop the others.</summary>
public static class ContentChecks
{
    public static List<ContentCheck> All => Discover.All<ContentCheck>();

    /// <summary>Every fault, once, after the name of the first check that met it.</summary>
    public static List<string> Run(IEnumerable<ContentCheck> checks) =>
    [
        .. checks.SelectMany(check => FaultsOf(check).Select(fault => (check.GetType().Name, Text: fault)))
            .DistinctBy(fault => fault.Text)
            .Select(fault => $"{fault.Name}: {fault.Text}"),
    ];

    private static List<string> FaultsOf(ContentCheck check)
    {
        List<string> faults = [];
        World.Reset();
        Log.Guard(GameSetup.StartServices);
        Log.Guard(() =>
        {
            // One by one, so that those found before a failure are kept.
            foreach (var fault in check.Faults())
            {
                faults.Add(fault);
            }
        });

        if (Log.FirstException is { } failure)
        {
            // A file that cannot be read says where it breaks; only a fault of the code needs its stack.
            faults.AddRange(failure is ContentException or InvalidDataException ? failure.Message.Split('\n') : [failure.ToString()]);
        }

        World.Reset();
        return faults;
    }
}
