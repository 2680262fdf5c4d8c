namespace Orvane.Engine.Tests.Storage;

/// <summary>A test of the settings on disk, in a profile folder of its own that is gone after it.</summary>
public abstract class ProfileFolderTest : EngineTest
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("orvane-profile").FullName;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Sets a value and lets the frame end, which writes it.</summary>
    protected static void Save(string key, int value)
    {
        Settings.SetInt(key, value);
        Settings.Flush();
        Frames();
    }

    protected string In(string name) => Path.Combine(Folder, name);
}
