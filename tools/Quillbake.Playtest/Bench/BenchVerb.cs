using System.Runtime.InteropServices;
using Quillbake.Desktop;
using Quillbake.Desktop.Display;
using Quillbake.Game;
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Bench;

/// <summary>The <c>bench</c> verb: measures the game against its budgets and prints a table.</summary>
public static class BenchVerb
{
    public const string Summary = """
        Prints start-up time, frame cost, allocation and memory beside their budgets, and exits with 1 if one is missed.
        It plays on a temporary save of its own, in the real window, so it needs a display of at least 720 x 1280. Build it in Release.
        """;

    private const double Megabyte = 1024 * 1024;
    private const double MemoryBudget = 350;

    /// <summary>The slowest scene's 95th percentile, in medians of the floor's frames.</summary>
    private const double WholeFloors = 8;

    /// <summary>A pan repaints the whole screen every frame, so it can be held to a few times the frame that only fills it.</summary>
    private const double PannedFloors = 3;

    private const double FrameMilliseconds = 1000 / 60.0;

    public static int Run(BenchSettings settings)
    {
        NativeHeap.Tune();
        settings = settings with { DataDir = "", IsOpenGuide = false, SkipStory = true };
        // As the desktop program does, before its window starts drawing ahead.
        QuillbakeGame.MakeMaterials();
        using var window = new GameWindow("Quillbake bench", settings.Renderer);
        window.Show(icon: null);
        window.Resize(Screen.Width, Screen.Height);
        Console.WriteLine($"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores, {RuntimeInformation.FrameworkDescription}, drawing with {window.RendererName}");

        // The tour comes first: an opening is at its slowest in a process that has never done it.
        var budgets = new Budgets();
        Console.WriteLine($"drawing programs built ahead in {Floor.WaitWhileBuildingAhead(window).TotalSeconds:F1} s");
        var floor = Floor.Measure(window);
        using (var game = new GameSession(settings, LateSave.Write))
        {
            MeasureTour(game, window, floor, budgets);
            if (settings.Levels > 0)
            {
                MeasureLongPlay(game, window, settings.Levels, budgets);
            }
        }

        if (settings.Starts > 0)
        {
            budgets.AtMost("process start to a home screen that takes taps", StartUp.Measure(settings), 2, "s");
        }

        budgets.Print();
        return budgets.AreMet ? 0 : 1;
    }

    private static void MeasureTour(GameSession game, GameWindow window, Stretch floorBefore, Budgets budgets)
    {
        var tour = new Tour(game, new FrameMeter(game.Host, window), window);
        tour.Walk();

        // The floor is taken before and after, and the two together, so that a machine that got busier meanwhile shows.
        var floorAfter = Floor.Measure(window);
        var floor = floorBefore with { Frames = [.. floorBefore.Frames, .. floorAfter.Frames] };
        Print(floor.WholeMedian, [floorBefore with { Name = "the floor, before" }, floorAfter with { Name = "the floor, after" }, .. tour.Scenes, .. tour.Openings]);
        Console.WriteLine($"\ndrawing programs built while opening: {string.Join(", ", tour.Openings.Select(opening => $"{opening.Name[8..]} {opening.ProgramsBuilt}"))}");
        Console.WriteLine($"\n{"cores busy, all threads",-36}{"measured",10}{"compiling",11}");
        foreach (var each in new[] { tour.RestaurantAtRest, tour.DialogAtRest, tour.RestaurantAside })
        {
            Console.WriteLine($"{each.Name,-36}{each.Cores,10:F2}{each.CompilingCores,11:F2}");
        }

        Console.WriteLine($"\n{"the drawing thread, ms a frame",-36}{"measured",10}");
        foreach (var each in new[] { tour.RestaurantAtRest, tour.RestaurantPanned, tour.DialogAtRest })
        {
            Console.WriteLine($"{each.Name,-36}{each.MainThreadMilliseconds,10:F2}");
        }

        budgets.AtMost("the game's own work per frame, 99th percentile", tour.Scenes.Max(scene => scene.WorkP99), 2, "ms");
        budgets.AtMost("a whole frame, 95th percentile, in floors", tour.Scenes.Max(scene => scene.WholeP95 / scene.Floor), WholeFloors, "x");
        budgets.AtMost("the restaurant panned, 95th percentile, in floors", tour.RestaurantPanned.WholeP95 / tour.RestaurantPanned.Floor, PannedFloors, "x");
        budgets.AtMost("the restaurant panned, 95th percentile", tour.RestaurantPanned.WholeP95, Math.Round(FrameMilliseconds, 1), "ms");
        budgets.AtMost("the restaurant at rest, cores busy", tour.RestaurantAtRest.Cores, 1, "cores");
        budgets.AtMost("a dialog over the restaurant, cores busy", tour.DialogAtRest.Cores, 0.5, "cores");
        budgets.AtMost("a window set aside, frames drawn a second", tour.RestaurantAside.FramesPerSecond, FramePacer.AsideFramesPerSecond + 0.5, "");
        budgets.AtMost("the worst frame when a window or level opens", tour.Openings.Max(opening => opening.Worst), 50, "ms");
        budgets.AtMost("the line's end from the pointer, in the same frame", tour.LineLag, 0.5, "units");

        // One frame in sixty saves the play time, which takes a few bytes.
        budgets.AtMost("allocation at rest in a level, 95th percentile", tour.LevelAtRest.BytesP95, 0, "B");
        budgets.AtMost("allocation per frame at rest in the restaurant", tour.RestaurantAtRest.BytesPerFrame, 1024, "B");
        budgets.AtMost("resident memory after these scenes", Environment.WorkingSet / Megabyte, MemoryBudget, "MB");
    }

    private static void MeasureLongPlay(GameSession game, GameWindow window, int levels, Budgets budgets)
    {
        var play = LongPlay.Measure(game, window, levels);
        budgets.AtMost($"resident memory at level {LateSave.Level + levels}", play.MemoryAfter / Megabyte, MemoryBudget, "MB");
        budgets.AtMost($"its growth from level {LateSave.Level}", play.GrowthPercent, 10, "%");
        budgets.AtLeast("headless play without drawing, against real time", play.Speed, 100, "x");
    }

    /// <param name="floor">
    /// The median of the floor's frames before and after the tour, in milliseconds, which the whole frames are also given in;
    /// a scene with a floor of its own is given in that as well.
    /// </param>
    private static void Print(double floor, IEnumerable<Stretch> stretches)
    {
        Console.WriteLine($"\n{"ms per frame",-36}{"work p99",10}{"worst",8}{"whole p50",11}{"p95",8}{"worst",8}{"bytes",10}{"floors p50",12}{"p95",7}{"its floor",11}{"p50",7}{"p95",7}");
        foreach (var each in stretches)
        {
            var own = each.Floor > 0 ? $"{each.Floor,11:F1}{each.WholeMedian / each.Floor,7:F1}{each.WholeP95 / each.Floor,7:F1}" : "";
            Console.WriteLine(
                $"{each.Name,-36}{each.WorkP99,10:F2}{each.WorstWork,8:F1}{each.WholeMedian,11:F1}{each.WholeP95,8:F1}{each.Worst,8:F1}{each.BytesPerFrame,10:F0}" +
                $"{each.WholeMedian / floor,12:F1}{each.WholeP95 / floor,7:F1}{own}");
        }
    }
}
