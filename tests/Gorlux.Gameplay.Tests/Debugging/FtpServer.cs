/*
 * Runs a small Python FTP server as a child process, so that the game's own network code can be
 * tested for real. The constructor makes a temporary home, starts the script and learns the port
 * from its first line of output. Put and List then write straight into the served folder, and
 * ConfigFile gives the settings that point a game at it. Dispose ends the process and removes the
 * home.
 */
using System.Diagnostics;
using Gorlux.Debugging;

namespace Gorlux.Gameplay.Tests.Debugging;

/// <summary>
/// A real FTP server on loopback with one account and a folder of its own. It needs python3-pyftpdlib.
/// </summary>
internal sealed class FtpServer : IDisposable
{
    public const string User = "tester", Password = "k3ymash7";

    /// <summary>It ends with its input, so that it cannot outlive a test run that is killed.</summary>
    private const string Script = """
        import os, sys, threading
        from pyftpdlib.authorizers import DummyAuthorizer
        from pyftpdlib.handlers import FTPHandler
        from pyftpdlib.servers import FTPServer
        FTPHandler.authorizer = DummyAuthorizer()
        FTPHandler.authorizer.add_user(*sys.argv[1:])
        FTPHandler.auth_failed_timeout = 0.01
        server = FTPServer(("127.0.0.1", 0), FTPHandler)
        print(server.address[1], flush=True)
        threading.Thread(target=lambda: (sys.stdin.read(), os._exit(0))).start()
        server.serve_forever()
        """;

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("gorlux-ftp-");
    private readonly Process _process;

    public FtpServer()
    {
        Folder = _home.CreateSubdirectory("game configs").FullName;
        // What follows the script arrives as sys.argv[1:] and goes to add_user in this order:
        // name, password, home folder.
        string[] arguments = ["-c", Script, User, Password, _home.FullName];
        _process = Process.Start(new ProcessStartInfo("/usr/bin/python3", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Blocks until the script has bound a free port and printed it. Null means that Python
        // ended first, and its error output becomes the message.
        var port = _process.StandardOutput.ReadLine() ?? throw new IOException(_process.StandardError.ReadToEnd());
        // Keeps emptying the error pipe, since a full one would block the server. It must follow
        // the line above, because ReadToEnd cannot be used once this reading has begun.
        _process.BeginErrorReadLine();
        Address = $"ftp://127.0.0.1:{port}/game configs/";
    }

    public string Address { get; }
    public string Folder { get; }

    /// <summary>What a tester would put into the game's data folder.</summary>
    public static Action<string> ConfigFile(string address, string password = Password) =>
        ServiceDriving.Configured(("configServer", address), ("configUser", User), ("configPassword", password));

    public void Put(string name, string text) => File.WriteAllText(Path.Combine(Folder, name), text);

    /// <summary>
    /// Replaces the whole list and creates no files: a listed file needs its own Put before it can
    /// be downloaded.
    /// </summary>
    public void List(params (string Name, DateTime Time)[] files)
    {
        var configs = files.Select(file => new DebugConfig.Config(file.Name, file.Time));
        Put("DebugVersions.txt", XML.Serialize(new DebugConfig.AllConfigs { allConfigs = [.. configs] }));
    }

    /// <summary>
    /// May run twice, as Dispose calls it again after a test has; Kill does nothing to a process
    /// that has ended.
    /// </summary>
    public void Stop()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        _process.Dispose();
        _home.Delete(recursive: true);
    }
}
