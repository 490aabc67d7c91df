/*
 * Drives the game from start to end. Play makes a world for each round, hands it to the window and
 * begins it; Run then polls, ticks and draws until that world has quit. Ticks follow a fixed step
 * on a running clock, however long a frame takes to draw. A signal or a closed window quits the
 * world, and another round follows only if relaunch was called.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Dunerova.Content;

namespace Dunerova.Desktop;

/// <summary>Runs the game in its window, sixty ticks a second, until it is closed.</summary>
public sealed class Launcher : IDisposable
{
    public const string FirstFrameShown = "The first frame is on screen.";

    private const int MostTicksPerFrame = 5;

    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(50);

    private readonly PosixSignalRegistration[] signals;
    private readonly GameWindow window;
    private volatile bool signalled;

    public Launcher()
    {
        // Setting Cancel keeps the runtime from ending the process, so Run can see the flag on its
        // next pass and quit in order. The flag is volatile because the handler runs on another
        // thread.
        signals = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, context => context.Cancel = signalled = true));
        window = new GameWindow();
        window.SetIcon(Art.Sprite("icon"));
    }

    /// <summary>Plays until the game is closed, beginning again whenever it asks to be restarted.</summary>
    public void Play(Host host)
    {
        bool again;
        do
        {
            again = false;
            using var world = new World(host with { Seed = Random.Shared.Next() });
            window.Show(world);
            Startup.Begin(world, relaunch: () => again = true);
            // Declared after the world, so it is disposed first and never outlives the mixer it
            // was opened on.
            using var speaker = Speaker.Open(world.Mixer);
            Run(world);
        }
        while (again);
    }

    public void Dispose()
    {
        window.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    private void Run(World world)
    {
        world.Tick();
        window.Present();
        Log.Info(FirstFrameShown);

        var clock = Stopwatch.StartNew();
        var nextTick = TimeSpan.Zero;
        while (!world.HasQuit)
        {
            window.Poll();
            if (signalled || window.IsClosed)
            {
                world.Quit();
            }
            else if (!world.HasFocus)
            {
                if (window.NeedsRedraw)
                    window.Present();
                Thread.Sleep(Nap);
                // Moves the due time along, so that time spent without focus is not caught up
                // afterwards.
                nextTick = clock.Elapsed;
            }
            else if (clock.Elapsed < nextTick)
            {
                Thread.Sleep(1);
            }
            else
            {
                nextTick = CatchUp(world, nextTick, clock.Elapsed);
                window.Present();
            }
        }
    }

    /// <summary>Runs the ticks that are due, and returns when the next one is. A slow machine lets the rest go.</summary>
    private static TimeSpan CatchUp(World world, TimeSpan nextTick, TimeSpan now)
    {
        // With ticks 16.7 ms apart, a nextTick of 100 ms and a now of 120 ms run the ticks due at
        // 100 and 116.7, and return 133.3. If a sixth would be due, returning now drops the
        // backlog.
        for (var ticks = 0; nextTick <= now; ticks++, nextTick += TickLength)
        {
            if (ticks == MostTicksPerFrame)
                return now;
            world.Tick();
        }

        return nextTick;
    }
}
