/*
 * Checks the timers of TimeModule in simulated time: countdowns, deadlines, periodic ticks, loop
 * timers and frame timers. The constructor builds a fresh bench and gets the clock's first ticks
 * over with. A test then registers callbacks, lets time pass on the bench, and compares the shared
 * list heard with the expected sequence. That list takes timer ids, seconds or marks, depending on
 * the callback, so the order of entries matters as much as their values.
 */
using ZorvikSDK;

namespace Dunerova.Game.Tests;

public sealed class TimerTests : IDisposable
{
    /// <summary>
    /// Marks an end in heard; negative, so it can't be mistaken for the ids or seconds stored
    /// beside it.
    /// </summary>
    private const int Done = -100;

    private readonly ServiceBench bench = new();
    private readonly List<int> heard = [];

    public TimerTests()
    {
        // The very first look at the clock makes every tick due.
        _ = Timers;
        // Gets those first ticks over before a test registers anything. It also puts the
        // whole-second ticks halfway between the tests' own seconds, at 0.5, 1.5 and so on.
        bench.Run.Wait(0.5f);
    }

    private static TimeModule Timers => TimeModule.Instance;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_countdown_ticks_the_whole_seconds_left_and_ends_with_its_deadline()
    {
        // Without a callback for the end nothing is registered, not even the ticking one:
        // otherwise each number below would be heard twice.
        Assert.Equal(TimeModule.NoTimer, Timers.SetCountDown(5, null, Hear));
        Timers.SetCountDown(5, _ => heard.Add(Done), Hear);

        // Ticks fall at 0.5, 1.5, 2.5, 3.5 and 4.5 seconds, so five are heard while the deadline
        // is still ahead.
        bench.Run.Wait(4.9f);
        Assert.Equal([4, 3, 2, 1, 0], heard);
        bench.Run.Wait(5);
        Assert.Equal([4, 3, 2, 1, 0, Done], heard);
    }

    [Fact]
    public void Deadlines_follow_the_server_while_the_readings_in_seconds_do_not()
    {
        var (now, midnight) = (Timers.GetNowTimeInt(), TimeModule.GetToDayZeroTime());
        Assert.Equal(new DateTimeOffset(2026, 3, 1, 9, 0, 0, TimeSpan.FromHours(8)).ToUnixTimeSeconds(), now);
        // From 9:00, 15 hours lead to the coming midnight and 39 hours to the one after it.
        Assert.Equal((now + 15 * 3600, now + 39 * 3600), (midnight, TimeModule.GetNextDayTwoTime()));
        Assert.Throws<FormatException>(() => Timers.SetDeadLineStr("soon", heard.Add));
        var first = Timers.SetDeadLine(now + 3602, heard.Add);
        var second = Timers.SetDeadLineStr($"{now + 3603}.5", heard.Add);

        // The server's clock is now an hour ahead, which leaves 2 seconds to the first deadline
        // and 3.5 to the second. The checks at 1.9, 3.4 and 3.6 seconds show that the fraction in
        // the text counts.
        Timers.SetServerTime(now + 3600);
        Assert.Equal((now, midnight), (Timers.GetNowTimeInt(), TimeModule.GetToDayZeroTime()));
        bench.Run.Wait(1.9f);
        Assert.Empty(heard);
        bench.Run.Wait(1.5f);
        Assert.Equal([first], heard);
        bench.Run.Wait(0.2f);
        Assert.Equal([first, second], heard);
    }

    [Fact]
    public void A_deadline_may_remove_and_add_others_and_one_that_throws_blocks_none()
    {
        // Ids run from 1: this callback removes 2 before its turn and adds 5, while 3 throws. That
        // leaves 4 and 5 to be heard in the later ticks.
        Timers.SetCountDown(0, id =>
        {
            Timers.RemoveTime(id + 1);
            Timers.SetCountDown(0, heard.Add);
        });
        Timers.SetCountDown(0, heard.Add);
        Timers.SetCountDown(0, _ => throw new InvalidOperationException());
        Timers.SetCountDown(0, heard.Add);

        Assert.Throws<InvalidOperationException>(() => bench.Run.Tick());
        bench.Run.Tick(3);

        Assert.Equal([4, 5], heard);
    }

    [Fact]
    public void Ticks_come_at_their_periods_and_wait_for_a_clock_that_was_set_back()
    {
        var fast = Timers.SetEveryMilliSecond((id, _) => heard.Add(id), 490);
        var steady = Timers.SetEverySecond((id, _) => heard.Add(id), 10);
        var slow = Timers.SetEveryMinute((id, _) => heard.Add(id), 1);

        bench.Run.Wait(59);
        // 118 calls in 59 seconds are one every half second; an exact 490 ms would give 120.
        Assert.Equal((118, 5, 0), (Count(fast), Count(steady), Count(slow)));
        bench.Outwait(1);
        Assert.Equal(1, Count(slow));

        heard.Clear();
        // The next due times now lie about an hour ahead, so 70 seconds bring no tick.
        bench.Run.Clock.Advance(TimeSpan.FromHours(-1));
        bench.Run.Wait(70);
        Assert.Empty(heard);

        int Count(int timer) => heard.Count(id => id == timer);
    }

    [Fact]
    public void A_loop_timer_hands_over_periods_and_the_rest_when_focus_is_lost_or_it_is_removed()
    {
        var id = Timers.AddLoopTimer(30, UseGamePause: true, heard.Add, AutoPaly: true, UseTimeScale: false);
        Timers.AddLoopTimer(100, heard.Add, AutoPaly: true, UseTimeScale: false);

        // One period of 30 is handed over, then the blur hands over the 12 whole seconds of the
        // 12.7 left. Counting restarts at zero: 7.9 seconds later the removal gives 7, where a
        // kept 0.7 would have made it 8.
        bench.Run.Wait(42.7f);
        Blur();
        bench.Run.Wait(7.9f);
        Timers.RemoveLoopTimer(id, heard.Add);
        Blur();
        bench.Run.Wait(40);

        Assert.Equal([30, 12, 7], heard);
    }

    [Fact]
    public void A_real_time_loop_timer_counts_through_a_pause_but_not_through_a_video()
    {
        // Without AutoPaly the timer stands still until PlayLoopTimer, so the first six seconds
        // bring no period of 5.
        var id = Timers.AddLoopTimer(5, UseGamePause: true, heard.Add, AutoPaly: false, UseTimeScale: false);
        bench.Run.Wait(6);
        Timers.PlayLoopTimer(id);
        bench.Outwait(2);

        TimeModule.IsLookVideo = true;
        bench.Run.Wait(6);
        Blur();
        Assert.Empty(heard);

        TimeModule.IsLookVideo = false;
        Time.Paused = true;
        bench.Run.Wait(3);
        Assert.Equal([5], heard);
        Assert.Equal(2, Timers.GetLoopTimerValue(id));

        Timers.ResetLoopTimer(id);
        Assert.Equal(0, Timers.GetLoopTimerValue(id));
        Timers.PauseLoopTimer(99);
        Assert.Equal(["PauseLoopTimer，未找到对应ID[99]的数据类"], bench.Complaints);
    }

    [Fact]
    public void A_frame_timer_reports_progress_and_takes_its_companion_with_it()
    {
        var progress = new List<float>();
        Timers.AddFrameTimer(2.5f, UseTimeScale: true, () => heard.Add(Done), progress.Add, () => heard.Add(1));
        Timers.AddFrameEveryMinuteTimer(UseTimeScale: false, () => heard.Add(60));

        Time.Paused = true;
        bench.Outwait(60);
        Time.Paused = false;
        // The companion rings at 1 and 2 seconds, the timer ends at 2.5, and the remaining 3.5
        // seconds add nothing.
        bench.Run.Wait(6);

        Assert.Equal([60, 1, 1, Done], heard);
        Assert.InRange(progress[^1], 2.5f, 2.52f);
    }

    [Fact]
    public void A_timer_removed_in_the_frame_in_which_it_was_added_never_runs()
    {
        Timers.RemoveLoopTimer(Timers.AddLoopTimer(1, heard.Add, AutoPaly: true, UseTimeScale: true));
        Timers.RemoveFrameTimer(Timers.AddFrameTimer(2, true, Ring, _ => Ring(), Ring));
        Timers.RemoveFrameTimer(Timers.AddFrameEverySecondTimer(true, Ring));
        Timers.RemoveFrameTimer(Timers.AddFrameEveryMinuteTimer(true, Ring));

        bench.Outwait(60);

        Assert.Empty(heard);
        Assert.Empty(bench.Complaints);

        void Ring() => heard.Add(Done);
    }

    private void Hear(int id, int time) => heard.Add(time);

    /// <summary>
    /// Loses focus and regains it at once, so the time that follows passes in a focused game.
    /// </summary>
    private void Blur()
    {
        bench.World.SetFocus(false);
        bench.World.SetFocus(true);
    }
}
