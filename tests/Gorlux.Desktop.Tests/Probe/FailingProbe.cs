namespace Gorlux.Desktop.Tests;

/// <summary>A hook that fails in a new way in every frame, with a long story each time.</summary>
internal sealed class FailingProbe : Component
{
    private const int StoryLength = 20_000;

    private static readonly string Story = new('.', StoryLength);

    protected override void OnStart() => Log.Info("ready");

    protected override void OnFrame() => throw new InvalidOperationException($"Frame {Clock.Frame} failed{Story}");
}
