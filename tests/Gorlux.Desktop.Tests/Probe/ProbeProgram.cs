/*
 * Runs the game's own Program with a callback that adds the probe scenes to its catalog, so a test
 * can start one by passing the probe's class name after --scene.
 */
namespace Gorlux.Desktop.Tests;

/// <summary>The real program with a few more scenes, which write to the log what reaches the game.</summary>
internal static class ProbeProgram
{
    private static int Main(string[] arguments) => Program.Run(arguments, catalog =>
    {
        catalog.Scenes[nameof(InputProbe)] = InputProbe.Build;
        catalog.Scenes[nameof(PictureProbe)] = PictureProbe.Build;
        catalog.Scenes[nameof(SoundProbe)] = () => new SceneObject("Probe").Add<SoundProbe>();
        catalog.Scenes[nameof(ChorusProbe)] = () => new SceneObject("Probe").Add<ChorusProbe>();
        catalog.Scenes[nameof(PileUpProbe)] = () => new SceneObject("Probe").Add<PileUpProbe>();
        catalog.Scenes[nameof(BarrageProbe)] = () => new SceneObject("Probe").Add<BarrageProbe>();
        // These probes add their scenes themselves; ChangeProbe, for one, has a second scene under
        // another name, with its component set up differently.
        RaceProbe.Register(catalog);
        SpenderProbe.Register(catalog);
        ChangeProbe.Register(catalog);
        ReloadProbe.Register(catalog);
        catalog.Scenes[nameof(FailingProbe)] = () => new SceneObject("Probe").Add<FailingProbe>();
        catalog.Scenes[nameof(JukeboxProbe)] = () => new SceneObject("Probe").Add<JukeboxProbe>();
    });
}
