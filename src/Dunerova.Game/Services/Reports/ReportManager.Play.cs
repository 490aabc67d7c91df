/*
 * Reports the start of the game and of its modes, and the time played in each. StartMineGame sends
 * the start reports and sets a timer that calls ReportGamePlayTime. StartGameModel does the same
 * for a mode, whose timer calls ReportGameModelPlayTime until the mode changes. With new reports
 * in use, NewStartMineGame also reads, extends and saves the device's list of games.
 */
using Dunerova.Game;
using ZorvikSDK.CashData;
using ZorvikSDK.NewReport.JsonProperties;

namespace ZorvikSDK;

// The start of the game and of its modes, and the time spent in each.
public sealed partial class ReportManager
{
    private const int MillisecondsPerSecond = 1000;
    private const string NamelessGame = "请检查下AppSetting.MineGameName是否在最开始设置了";

    /// <summary>Holds one mode at most.</summary>
    private readonly Dictionary<string, int> dicGameModelLoopTimer = [];

    /// <summary>Call it once: each call starts another timer, which runs until the game ends.</summary>
    public void StartMineGame()
    {
        OnEvenToOnlyOnce(ReportDefine.playpeople, GameName);
        if (isUseNewReport)
            NewStartMineGame();
        StartPlayTimer(ReportGamePlayTime);
    }

    public void ReportGamePlayTime(int times)
    {
        // The old report takes milliseconds and the new one seconds: 30 goes out as 30000 and as
        // 30.
        ReportGameTimes(ReportDefine.playtime, times * MillisecondsPerSecond, GameName);
        Send<gaming>(record => record._duration = times);
    }

    public void StartGameModel(string? mineGameModel)
    {
        if (string.IsNullOrEmpty(mineGameModel))
        {
            Log.Error("切换模式失败，模式名称为空字符串");
            return;
        }

        if (Mode != AppSetting.NoMode)
        {
            Log.Info($"离开模式[{Mode}]");
            // Stopped while Mode still has the old name, under which the timer is kept. Starting
            // the current mode again therefore replaces its timer.
            StopGameModeTimer(Mode);
        }

        AppSetting.mineGameModelName = mineGameModel;
        OnEvenToOnlyOnce(ReportDefine.playpeopleGameModel + GameName, Mode);
        Send<mode_start>(record => record.mode_name = Mode);
        Log.Info($"开始模式[{Mode}]");
        if (Mode != AppSetting.NoMode)
            AddGmaeModeTimer(Mode);
    }

    private void NewStartMineGame()
    {
        CashDataUtility.ReadData();
        // Taken after ReadData, which may put a new object in the cache.
        var device = CashDataUtility.SDKCashData;
        var played = device.GameIsplayed ??= [];
        // Read before the name is overwritten, or start would give this game as its own
        // predecessor.
        var previous = device.lastGameName;
        device.lastGameName = GameName;
        AddThisGame(played);

        // This game is already in the list by now, so a list that was empty before gives 1.
        Send<start_first>(record => record.game_total = played.Count, onlyOnce: true);
        Send<start>(record => record.game_name_last = previous);
        CashDataUtility.SaveData();
    }

    private static void AddThisGame(List<string?> played)
    {
        foreach (var _ in played.Where(string.IsNullOrEmpty))
            Log.Warning(NamelessGame);

        if (played.Contains(GameName))
            return;

        if (string.IsNullOrEmpty(GameName))
            Log.Warning(NamelessGame);
        else
            played.Add(GameName);
    }

    private void AddGmaeModeTimer(string mineGameModel)
    {
        if (dicGameModelLoopTimer.ContainsKey(mineGameModel))
            Log.Error($"已存在当前模式[{mineGameModel}]的计时器");
        else if (dicGameModelLoopTimer.Count > 0)
            Log.Error("模式计时器必须唯一，请先停掉之前的模式计时器");
        else
            dicGameModelLoopTimer[mineGameModel] = StartPlayTimer(ReportGameModelPlayTime);
    }

    private void StopGameModeTimer(string mineGameModel)
    {
        if (dicGameModelLoopTimer.Remove(mineGameModel, out var timer))
            TimeModule.Instance.RemoveLoopTimer(timer, ReportGameModelPlayTime);
    }

    private void ReportGameModelPlayTime(int times)
    {
        // Mode is read when the timer fires, not when it was started, so a timer left over from an
        // old mode would report its time under the new one.
        Send<mode_gaming>(record => (record.mode_name, record._duration) = (Mode, times));
        ReportGameTimes(ReportDefine.playtimeGameModel + GameName, times * MillisecondsPerSecond, Mode);
    }
}
