namespace Orvane.Engine.Tests.Storage;

/// <summary>The process that the settings' tests kill: it buys goods and saves, as fast as it can, for ever.</summary>
internal static class EndlessWriter
{
    public const int Wealth = 1_000_000;

    public static void Main(string[] arguments)
    {
        Settings.Open(arguments[0]);

        // A large file makes it likely that the kill lands inside a write.
        Settings.SetString("ballast", new string('x', 2_000_000));
        for (var goods = 1; ; goods++)
        {
            Settings.SetInt("gold", Wealth - goods);
            Settings.Flush();
            Settings.SetInt("goods", goods);
            Settings.Flush();
            World.Step(0.01f);
            Console.WriteLine(goods);
        }
    }
}
