namespace Gorlux.Desktop.Tests;

/// <summary>The programs and their assets, as links in a test's own folder, for the test to take away or damage.</summary>
internal static class InstallCopy
{
    /// <returns>The folder, which holds the programs under the names that <see cref="DesktopTest"/> starts.</returns>
    public static string Make(string scratch)
    {
        var install = Path.Combine(scratch, "install");
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(AppContext.BaseDirectory, file);
            var copy = Path.Combine(install, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);

            // The runtime finds a program's folder through the link to it, so the programs are copies.
            if (relative.StartsWith("Gorlux.", StringComparison.Ordinal)) File.Copy(file, copy);
            else File.CreateSymbolicLink(copy, file);
        }

        return install;
    }

    /// <summary>Puts other bytes in place of one of its files, and never into the file that it links to.</summary>
    public static void Replace(string file, byte[] bytes)
    {
        File.Delete(file);
        File.WriteAllBytes(file, bytes);
    }
}
