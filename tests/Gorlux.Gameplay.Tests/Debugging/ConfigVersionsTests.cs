/*
 * Drives the "ConfigVersions" scene against a real FTP server on loopback and checks which balance
 * files it lists, downloads, refuses and keeps. A test fills its own server through List and Put
 * first and then calls Open, because Open returns only when the scene has finished asking for the
 * list. From there a click starts a transfer, AwaitServer runs the game until the loader goes
 * away, and the outcome is read from the screen through Rows and View and from the data folder
 * through Cached. Both theories about refused downloads end in Refuses.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Gorlux.Debugging;
using SerializableClasses;

namespace Gorlux.Gameplay.Tests.Debugging;

public sealed class ConfigVersionsTests : IDisposable
{
    /// <summary>
    /// Each of these files holds a different kind of record, which the refusal tests rely on: Truck
    /// is read as StartData, Pilot as PlayerData, Wheels as CarData and Walker as PlayerStartData.
    /// </summary>
    private const string Truck = "CarStartValue_0.xml", Buggy = "CarStartValue_1.xml", Pilot = "PlayerSettings.xml";
    private const string Wheels = "CarSettings_0.xml", Walker = "PlayerStartValue.xml";

    /// <summary>
    /// The screen shows times two hours ahead of UTC, so Newer, 23:06 on 4 March, appears in the
    /// rows as "05.03 01:06".
    /// </summary>
    private static readonly DateTime Newer = new(2099, 3, 4, 23, 6, 0, DateTimeKind.Utc), Older = DateTime.UnixEpoch;

    private readonly FtpServer _server = new();

    private static DebugSceneView View => Scenery.Get<DebugSceneView>();

    /// <summary>
    /// One string for each row on the screen: name, date of the cached copy, text of the load
    /// button, and whether that button can be pressed. A file to fetch has its date on the button;
    /// a fetched one has it in the cache column and a disabled button.
    /// </summary>
    private static string[] Rows => [.. Scenery.FindAll<DebugSceneConfigNode>().Select(row =>
        $"{row.nameText.Text}|{row.cacheDateText.Text}|{row.loadButtonText.Text}|{row.loadButton.Interactable}")];

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_newer_file_is_listed_downloaded_and_used_by_the_next_race()
    {
        // Of the three entries only Truck gives a row: the epoch is not newer than what the game
        // has, and a late date does not help the name Unknown.xml.
        _server.List((Truck, Newer), (Buggy, Older), ("Unknown.xml", Newer));
        using var game = Open(_server.Address);
        Assert.Equal([$"{Truck}||05.03 01:06|True"], Rows);

        // Starting from the game's own record keeps every other value acceptable, so the download
        // passes the checks. 777 is then easy to recognise when it comes out in the car's health
        // at the end.
        var truck = Config.LoadRelease<CarsValues.StartData>("CarStartValue_0");
        truck._health.BaseValue = 777;
        _server.Put(Truck, XML.Serialize(truck));
        game.Click($"{Truck}/Load");
        AwaitServer(game);
        Assert.Equal([$"{Truck}|05.03 01:06||False"], Rows);

        game.Click("Use cache");
        game.Click("Back");
        game.RunUntilScene("Menu");
        Game.LoadLevel(Game.Scene.Trip);
        game.RunUntilLoaded();
        Assert.Equal(777, game.Car.HealthModule.Barrel.MaxValue);
    }

    [Fact]
    public void Loading_all_keeps_only_sound_files_and_clearing_removes_only_those()
    {
        // Three outcomes in one go: Buggy is broken XML, Pilot is listed but never put on the
        // server, and only Truck can be fetched and read.
        _server.List((Buggy, Newer), (Pilot, Newer), (Truck, Newer));
        _server.Put(Buggy, "<StartData><cut-off>");
        _server.Put(Truck, Own(Truck));
        using var game = Open(_server.Address);

        game.Click("Load all");
        AwaitServer(game);
        Assert.Equal([$"{Buggy}||05.03 01:06|True", $"{Pilot}||05.03 01:06|True", $"{Truck}|05.03 01:06||False"], Rows);
        Assert.Equal([Truck], Cached(game));
        // Buggy failed too, but the text opens with Pilot, the later of the two in the list.
        Assert.StartsWith(Pilot, View.failureText.Text);

        // A cached file stays in the list when the server has nothing newer.
        _server.List((Truck, Older));
        game.Restart();
        AwaitServer(game);
        // Only the shape of the cached date is checked here. The empty button text and the False
        // say that there is nothing to fetch.
        Assert.Matches(@"xml\|\d\d\.\d\d \d\d:\d\d\|\|False$", Assert.Single(Rows));

        game.Click("Clear cache");
        // AwaitServer is content at once while the loader is inactive, so a step lets the effect
        // of the click show first.
        game.Step();
        AwaitServer(game);
        Assert.Empty(Rows);
        Assert.Empty(Cached(game));
        // The server's settings lie in the same folder as the cached files and must survive the
        // clearing, or the game would lose its server address.
        Assert.True(File.Exists(Path.Combine(game.DataFolder, ServiceConfig.FileName)));
    }

    [Theory]
    [InlineData("wrong password", "Authentication failed")]
    [InlineData("down", "refused")]
    [InlineData("silent", "timed out")]
    [InlineData("garbled list", "XML")]
    [InlineData("no address", "config.json")]
    public void Without_a_list_from_the_server_the_screen_is_empty_and_says_why(string trouble, string reason)
    {
        const string WrongPassword = "wr0ngpw9";
        // Nobody accepts from this listener. The system still completes the connection, but no
        // greeting follows, so the request has to end by its time limit.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        _server.List((Truck, Newer));
        if (trouble == "down") _server.Stop();
        // This must come after List, because it overwrites the list file which that call has just
        // written.
        if (trouble == "garbled list") _server.Put("DebugVersions.txt", "<html>");

        using var game = Open(
            trouble switch { "silent" => $"ftp://{silent.LocalEndpoint}/", "no address" => "", _ => _server.Address },
            trouble == "wrong password" ? WrongPassword : FtpServer.Password);

        Assert.Empty(Rows);
        Assert.Contains(reason, View.failureText.Text);
        // Neither password may turn up in the log, whichever way the request failed.
        Assert.False(game.Log.Has(FtpServer.Password) || game.Log.Has(WrongPassword));
    }

    /// <summary>
    /// The rows cover a wrong root element, a right root without its content, a value that is no
    /// number, and text that breaks off. The broken text has 35 characters, so the reader complains
    /// about position 36, just past its end.
    /// </summary>
    [Theory]
    [InlineData(Truck, "<NotARecord/>", "It holds <NotARecord>, not <StartData>.")]
    [InlineData(Wheels, "<PlayerData/>", "It holds <PlayerData>, not <CarData>.")]
    [InlineData(Pilot, "<CarData/>", "It holds <CarData>, not <PlayerData>.")]
    [InlineData(Walker, "<Language/>", "It holds <Language>, not <PlayerStartData>.")]
    [InlineData("Language.en.xml", "<Localizing/>", "It holds <Localizing>, not <Language>.")]
    [InlineData(Pilot, "<PlayerData/>", "It is a bad <PlayerData>: Bullets is missing.")]
    [InlineData(Truck, "<StartData><_health><BaseValue>lots</BaseValue></_health></StartData>", "'lots'")]
    [InlineData(Wheels, "<CarData><Health><float>140</float>", "It is not well-formed XML (line 1, position 36).")]
    public void A_download_that_cannot_stand_in_for_its_file_is_refused_and_the_screen_says_why(
        string file, string text, string reason) => Refuses(file, text, reason);

    /// <param name="found">A pattern, whose first match becomes <paramref name="put"/>.</param>
    [Theory]
    [InlineData(Truck, "<MaxSpeed>1000<", "<MaxSpeed>NaN<", "_engine.MaxSpeed is NaN, not 300 to 10000.")]
    [InlineData(Truck, "<MaxSpeed>1000<", "<MaxSpeed>INF<", "_engine.MaxSpeed is Infinity, not 300 to 10000.")]
    [InlineData(Truck, "<MaxSpeed>1000<", "<MaxSpeed>1e308<", "_engine.MaxSpeed is Infinity, not 300 to 10000.")]
    [InlineData(Truck, "<_engine>.*?</_engine>", "", "_engine is missing.")]
    [InlineData(Truck, "<_Rocket>.*?</_Rocket>", "", "_rockets._Rocket is missing.")]
    [InlineData(Truck, "<_engine>.*?</_engine>", "<_engine />", "_engine.MaxSpeed is 0, not 300 to 10000.")]
    [InlineData(Truck, "<Torque>11<", "<Torque>0<", "_engine.Torque is 0, not 5 to 1000.")]
    [InlineData(Truck, "<WheelsFriction>3<", "<WheelsFriction>0<", "_suspansion.WheelsFriction is 0, not 0.1 to 100.")]
    [InlineData(Truck, "<BodyMass>22<", "<BodyMass>1e9<", "_suspansion.BodyMass is 1E+09, not 0.5 to 100.")]
    [InlineData(Truck, "<Name>game_rocket1<", "<Name>rocket9<", "_rockets._Rocket.Name \"rocket9\" names no template.")]
    [InlineData(Walker, "<MaxSpeed>25<", "<MaxSpeed>-50<", "_engine.MaxSpeed is -50, not 5 to 500.")]
    [InlineData(Walker, "<MaxSpeed>25<", "<MaxSpeed>0<", "_engine.MaxSpeed is 0, not 5 to 500.")]
    [InlineData(Walker, "<PauseTime>0.55<", "<PauseTime>-50<", "_bullets.PauseTime is -50, not 0.02 to 60.")]
    [InlineData(Walker, "<PauseTime>0.55<", "<PauseTime>0.0199<", "_bullets.PauseTime is 0.0199, not 0.02 to 60.")]
    [InlineData(Wheels, "<Launcher>.*?</Launcher>", "", "Launcher is missing.")]
    [InlineData(Wheels, "<float>1.2<", "<float>-1.2<", "Reloader[1] is -1.2, not 0.05 to 60.")]
    [InlineData(Pilot, "<number>1<", "<number>1e9<", "Bullets[1].number is 1E+09, not 1 to 35.")]
    [InlineData(Pilot, "<Hat>15<", "<Hat>-INF<", "Hat is -Infinity, not 0 to 100000.")]
    public void A_download_with_a_value_that_the_game_cannot_play_is_refused_and_the_screen_says_why(
        string file, string found, string put, string reason)
    {
        // Only the first match in the game's own file is changed, so a refusal can be put down to
        // that one value. Singleline lets the dot cross line ends, which is needed to cut out a
        // whole element such as _engine.
        var own = Own(file);
        var edited = new Regex(found, RegexOptions.Singleline).Replace(own, put, count: 1);
        // Without this check a pattern that matches nothing would send the unchanged file, and the
        // test would fail later with a misleading message. A value like 1e308 does get in, but is
        // too large for a float and is reported as Infinity.
        Assert.True(edited != own, $"{file} holds no {found}");
        Refuses(file, edited, reason);
    }

    [Fact]
    public void The_balance_files_that_came_with_the_game_are_taken_as_downloads()
    {
        // The name without its last four letters, ".xml", is what RecordOf takes. Files for which
        // it knows no record are left out.
        string[] files = [.. Directory.GetFiles(Path.Combine(BakedAssets.UsualFolder, "data"), "*.xml")
            .Select(Path.GetFileName).OfType<string>().Where(file => Config.RecordOf(file[..^4]) is not null)];
        // The exact count keeps the test from passing on an empty or shortened selection. It has
        // to change when a balance file is added or removed.
        Assert.Equal(12, files.Length);
        _server.List([.. files.Select(file => (file, Newer))]);
        foreach (var file in files) _server.Put(file, Own(file));
        using var game = Open(_server.Address);

        game.Click("Load all");
        AwaitServer(game);

        Assert.Equal(files.Order(), Cached(game).Order());
        Assert.Equal("", View.failureText.Text);
    }

    /// <summary>
    /// Puts the game's own copy into the cache, offers a text that must be refused, and checks that
    /// nothing but the failure message changed: same row, button still enabled for another try,
    /// cached text untouched, and a message that fits its widget.
    /// </summary>
    private void Refuses(string file, string text, string reason)
    {
        var own = Own(file);
        _server.List((file, Newer));
        _server.Put(file, text);
        using var game = Open(_server.Address, cached: (file, own));
        var cached = Path.Combine(game.DataFolder, file);
        var row = Assert.Single(Rows);

        game.Click($"{file}/Load");
        AwaitServer(game);

        Assert.Equal(row, Assert.Single(Rows));
        Assert.EndsWith("|True", row);
        Assert.Equal(own, File.ReadAllText(cached));
        Assert.StartsWith($"{file}: It ", View.failureText.Text);
        Assert.Contains(reason, View.failureText.Text);
        Assert.False(View.failureText.Overflows);
    }

    /// <summary>
    /// In the first row 23:06 at five hours behind UTC is 04:06 UTC on the 5th, shown as 06:06. In
    /// the second, two more hours would pass the last moment a DateTime can hold, so the display
    /// stops at 23:59.
    /// </summary>
    [Theory]
    [InlineData("2099-03-04T23:06:00-05:00", "05.03 06:06")]
    [InlineData("9999-12-31T23:30:00Z", "31.12 23:59")]
    public void Any_date_that_the_server_writes_is_shown_in_the_teams_time(string written, string shown)
    {
        // The list is written by hand because List takes DateTime values, which cannot carry an
        // offset such as -05:00.
        _server.Put("DebugVersions.txt", $"""
            <AllConfigs><allConfigs>
              <Config><fileName>{Truck}</fileName><lastModified>{written}</lastModified></Config>
            </allConfigs></AllConfigs>
            """);

        using var game = Open(_server.Address);

        Assert.Equal([$"{Truck}||{shown}|True"], Rows);
    }

    [Theory]
    [InlineData("../escaped.xml")]
    [InlineData("store.json")]
    public void A_name_from_the_server_reaches_nothing_but_the_cache(string name)
    {
        // With "../escaped.xml" this lands one folder above the configs but still inside the
        // account's home, so there is a file to be found.
        _server.Put(name, "<planted/>");
        using var game = Open(_server.Address);
        bool? succeeded = null;

        Await(game, new DebugConfig().UpdateFile(name, success => succeeded = success));

        var target = Path.Combine(game.DataFolder, name);
        // The variable starts as null, so this also fails when the callback was never called.
        Assert.False(succeeded);
        // The content is compared because a file of that name, such as store.json, may rightly
        // exist already.
        Assert.False(File.Exists(target) && File.ReadAllText(target) == "<planted/>");
    }

    [Fact]
    public void The_server_tells_when_a_file_was_changed()
    {
        var changed = new DateTime(2021, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        _server.Put(Truck, Own(Truck));
        // This has to follow Put, as writing the file sets its time to now.
        File.SetLastWriteTimeUtc(Path.Combine(_server.Folder, Truck), changed);
        using var game = Open(_server.Address);
        var answers = new List<DateTime?>();

        Await(game, new DebugConfig().LastModifiedOnServer(Truck, answers.Add));
        // Buggy was never put on the server, so its answer is null and not a date.
        Await(game, new DebugConfig().LastModifiedOnServer(Buggy, answers.Add));

        Assert.Equal([changed, null], answers);

        // With no cached copy the 2021 file counts as new; once UpdateFile has fetched it, the
        // same question gives false.
        var (config, isNewer) = (new DebugConfig(), new List<bool>());
        Await(game, config.HasNewVersion(Truck, isNewer.Add));
        Await(game, config.UpdateFile(Truck, _ => { }));
        Await(game, config.HasNewVersion(Truck, isNewer.Add));
        Assert.Equal([true, false], isNewer);
    }

    private static string Own(string file) => File.ReadAllText(Path.Combine(BakedAssets.UsualFolder, "data", file));

    /// <param name="cached">A file that lies in the cache already.</param>
    private static GameDriver Open(
        string address, string password = FtpServer.Password, (string Name, string Text)? cached = null)
    {
        // The two actions joined by + run in order on the same folder: first the server settings,
        // then the cached file if there is one.
        var game = GameDriver.Start(new DriverSetup
        {
            Scene = "ConfigVersions",
            PrepareFolder = FtpServer.ConfigFile(address, password) + (folder =>
            {
                // The pattern matches only when a tuple was given, so null writes nothing.
                if (cached is var (name, text)) File.WriteAllText(Path.Combine(folder, name), text);
            }),
        });
        AwaitServer(game);
        return game;
    }

    /// <summary>
    /// The star after "xml" also catches names with a further ending, so a leftover beside the real
    /// file would be noticed.
    /// </summary>
    private static IEnumerable<string?> Cached(GameDriver game) =>
        Directory.GetFiles(game.DataFolder, "*.xml*").Select(Path.GetFileName);

    private static void AwaitServer(GameDriver game) => game.RunUntilServed(() => !View.loader.IsActive);

    /// <summary>
    /// A request is an enumerator that does nothing until it is driven, so it is started as a
    /// routine on the view and the game runs until it is done.
    /// </summary>
    private static void Await(GameDriver game, IEnumerator<Wait> request)
    {
        var routine = View.StartRoutine(request);
        game.RunUntilServed(() => routine.IsDone);
    }
}
