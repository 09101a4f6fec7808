/*
 * Defines the command line and runs the chosen command. The "all" command hands its folder to
 * Bakery, and "sheet" hands its paths and options to ContactSheet. Both give back a FaultList,
 * which Report prints and turns into the exit code.
 */
using System.CommandLine;
using Gorlux.Bake;
using Gorlux.Bake.Sheets;

var root = new Argument<DirectoryInfo>("ROOT") { Description = "The folder that holds assets/." }.AcceptExistingOnly();
var all = new Command("all", "Bakes whatever has changed into artifacts/baked. The build runs this.") { root };
all.SetAction(line => Report(Bakery.Run(line.GetRequiredValue(root).FullName)));

var path = new Argument<FileSystemInfo>("PATH") { Description = "A drawing, or a folder of them." };
var picture = new Argument<FileInfo>("OUT.png");
var zoom = new Option<float>("--zoom") { Description = "Pixels for each art pixel.", DefaultValueFactory = _ => 1 };
var parts = new Option<bool>("--parts") { Description = "Show the baked sprites one by one, with their pivots." };
var sheet = new Command("sheet", "Writes a contact sheet.") { path.AcceptExistingOnly(), picture, zoom, parts };
zoom.Validators.Add(result =>
{
    // The range is negated as a whole, so NaN, which fails both comparisons, is refused too.
    if (result.GetValueOrDefault<float>() is not (> 0 and <= ContactSheet.MaxZoom))
        result.AddError($"--zoom takes a number above 0, up to {ContactSheet.MaxZoom}.");
});
sheet.SetAction(line => Report(ContactSheet.Write(
    line.GetRequiredValue(path).FullName,
    line.GetRequiredValue(picture).FullName,
    line.GetValue(zoom),
    line.GetValue(parts))));

return new RootCommand("Turns the assets into what the game loads.") { all, sheet }.Parse(args).Invoke();

static int Report(FaultList faults)
{
    // The lines come sorted and without repeats, so the output does not depend on which parallel
    // work failed first.
    foreach (var line in faults.Lines) Console.Error.WriteLine(line);
    return faults.IsEmpty ? 0 : 1;
}
