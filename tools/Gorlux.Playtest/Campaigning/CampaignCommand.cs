/*
 * Turns the command line into a CampaignPlan, opens what pictures need, and lets a Campaign play
 * to its end. Create only builds the command; Run owns the display and the photographer, and Play
 * owns the game. Races are printed as the campaign yields them, so a long run shows its progress.
 */
using System.CommandLine;
using Gorlux.Desktop;

namespace Gorlux.Playtest;

/// <summary>The command <c>campaign</c>: plays the whole story and prints a line for each race.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        // The plan's own defaults serve as the options' defaults, so they are kept in one place.
        var usual = new CampaignPlan();
        var seed = Number("--seed", "Decides the game's dice and the autopilot's fingers", usual.Seed);
        var races = Number("--races", "Give the story up after so many", usual.MostRaces);
        var idle = new Option<bool>("--press-nothing") { Description = "Neither jump nor fire" };
        var miser = new Option<bool>("--buy-nothing") { Description = "Keep every coin" };
        var vehicle = new Option<CampaignPlan.Ride>("--vehicle") { Description = "Drive this from the second race on" };
        var endless = new Option<bool>("--endless") { Description = "Drive one endless race with everything bought" };
        var pictures = new Option<DirectoryInfo>("--pictures")
        {
            Description = "Write pictures along the whole track into this folder",
            HelpName = "DIR",
        };
        var size = PixelSize.Option("The size of the pictures");
        var command = new Command("campaign", "Play the story from an empty save.")
        {
            seed, races, idle, miser, vehicle, endless, pictures, size,
        };
        // The idle and miser switches are negated because they are false when not given, which
        // leaves playing and buying on. Without a vehicle option the value is the enum's first,
        // the truck.
        command.SetAction(given => Run(
            new CampaignPlan
            {
                Seed = given.GetValue(seed),
                MostRaces = given.GetValue(races),
                Plays = !given.GetValue(idle),
                Buys = !given.GetValue(miser),
                Vehicle = given.GetValue(vehicle),
                IsEndless = given.GetValue(endless),
            },
            given.GetValue(pictures),
            given.GetValue(size)));
        return command;
    }

    private static Option<int> Number(string name, string description, int usual) =>
        new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };

    private static void Run(CampaignPlan plan, DirectoryInfo? pictures, PixelSize size)
    {
        pictures?.Create();
        // Opened before the photographer and so disposed after it, since using declarations unwind
        // in reverse. Without a pictures folder neither is opened and the strip is null.
        using var display = pictures is null ? null : VirtualDisplay.StartIfNeeded();
        using var photographer = pictures is null ? null : Photographer.Open();
        Play(plan, photographer is null ? null : new Filmstrip(photographer, pictures!.FullName, size));
    }

    private static void Play(CampaignPlan plan, Filmstrip? strip)
    {
        using var game = Campaign.Start(plan);
        var campaign = new Campaign(game, plan, strip);
        Console.WriteLine(RaceReport.Heading);
        try
        {
            foreach (var race in campaign.Play()) Console.WriteLine(race);
        }
        catch (PlaytestException)
        {
            // Caught within the game's using scope, so the picture is taken before the game is
            // disposed. The exception then goes on to the caller.
            strip?.Save("failure");
            throw;
        }

        // RacesToFinish is null if the story was given up, and the cast to object lets the number
        // and "none" share one expression.
        if (!plan.IsEndless) Console.WriteLine($"races_to_finish {campaign.RacesToFinish as object ?? "none"}");
    }
}
