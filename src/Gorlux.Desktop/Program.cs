namespace Gorlux.Desktop;

internal static class Program
{
    private static void Main(string[] arguments) => CommandLine.Run(arguments, options =>
    {
        using var stage = new Launcher(options, new BakedAssets(BakedAssets.UsualFolder)).Start();
        stage.Step();
    });
}
