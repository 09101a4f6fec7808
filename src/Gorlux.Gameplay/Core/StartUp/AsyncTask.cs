namespace Gorlux.Core;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class AsyncTask : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
