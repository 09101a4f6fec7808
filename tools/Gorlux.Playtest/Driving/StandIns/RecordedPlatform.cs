namespace Gorlux.Playtest;

/// <summary>An operating system that opens nothing, and takes notes instead.</summary>
public sealed class RecordedPlatform : IPlatform
{
    public bool IsOnline { get; set; } = true;
    public string Language { get; init; } = "en-US";
    public List<Uri> OpenedLinks { get; } = [];
    public string Clipboard { get; private set; } = "";

    public void KeepAwake() { }

    public void Copy(string text) => Clipboard = text;

    public void Open(Uri link) => OpenedLinks.Add(link);
}
