namespace Gorlux.Engine.Host;

/// <summary>The operating system, as far as a game meets it.</summary>
public interface IPlatform
{
    bool IsOnline { get; }

    /// <summary>The user's language as a tag such as "uk-UA".</summary>
    string Language { get; }

    /// <summary>Keeps the screen from going to sleep.</summary>
    void KeepAwake();

    /// <summary>Puts a text on the clipboard.</summary>
    void Copy(string text);

    /// <summary>Only links that <see cref="Device.OpenLink"/> has let through arrive here.</summary>
    void Open(Uri link);
}
