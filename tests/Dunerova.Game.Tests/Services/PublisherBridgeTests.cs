/*
 * Checks the traffic between the game and the publisher plug-in in both directions. Answers come
 * in through Deliver, which sends a named message with JSON text over the bridge and then runs one
 * tick, so the assertions see what the game made of it. Operations go out through AdsManager and
 * AppUserManager, and their effect is read from events, from the interstitial timer and from the
 * log. TakeLog empties the log as it reads it, so a test takes it once per step and keeps the
 * result if it needs several looks.
 */
using System.Reflection;
using System.Text;
using PSGameSDK;
using ZorvikSDK;

namespace Dunerova.Game.Tests;

public sealed class PublisherBridgeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each one starts with its own
    /// bench, and Dispose ends it before the next.
    /// </summary>
    private readonly ServiceBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData("""{"code":"0"}""", "0")]
    [InlineData("""{"code":0}""", "0")]
    [InlineData("""{"code":0.0,"more":[1,{}]}""", "0")]
    [InlineData("""{"code":1.5}""", "1.5")]
    [InlineData("""{"code":true}""", "True")]
    [InlineData("""{"code":" 0"}""", " 0")]
    [InlineData("""{"code":""}""", null)]
    [InlineData("""{"code":null}""", null)]
    [InlineData("""{"code":[0]}""", null)]
    [InlineData("""{"code":"\ud800"}""", null)]
    [InlineData("""{"Code":"0"}""", null)]
    [InlineData("""{"code":"0" """, null)]
    [InlineData("[0]", null)]
    [InlineData("", null)]
    public void Only_a_video_answer_whose_code_is_zero_grants(string data, string? code)
    {
        // "pending" stands where a reward key would be. It turns into RewardKey.Nothing only if
        // the answer grants, so a refused answer can be told by the value being left alone.
        var ads = bench.World.Add(new Node("root")).Add(new Ads { doAfterAds = "pending" });
        string? raised = null;
        AdsManager.Instance!.VideoPlayOver += heard => raised = heard;
        TimeModule.IsLookVideo = true;

        Deliver("onVideoRewardedCallback", data);

        Assert.Equal(code, raised);
        // The code must equal "0" exactly once it is text: the numbers 0 and 0.0 both become "0"
        // and grant, while " 0" is passed on to listeners untrimmed and grants nothing.
        Assert.Equal(code == "0" ? RewardKey.Nothing : "pending", ads.doAfterAds);
        Assert.Equal(code is null, bench.TakeLog().Contains("callback data invalid"));
        // The flag falls for unreadable data as well, or a damaged answer would leave the game
        // believing that a video is still playing.
        Assert.False(TimeModule.IsLookVideo);
    }

    [Theory]
    [InlineData("onVideoRewardedCallback", "视频播放结果[0]")]
    [InlineData("onBackPressedCallback", "返回键回调：Code=[0]")]
    [InlineData("OnVideoResult", null)]
    [InlineData("OnBackResult", null)]
    public void The_plug_in_reaches_only_public_callbacks(string callback, string? heard)
    {
        var ads = bench.World.Add(new Node("root")).Add(new Ads { doAfterAds = "pending" });

        Deliver(callback, """{"code":"0"}""");

        var log = bench.TakeLog();
        // The back key's answer carries code 0 too, yet must not touch the pending reward, so the
        // callback's name decides and not the code alone.
        Assert.Equal(callback == "onVideoRewardedCallback" ? RewardKey.Nothing : "pending", ads.doAfterAds);
        if (heard is null)
            Assert.Equal([$"Nothing on '{ZorvikSDKManager.adsObjName}' takes the message '{callback}'."], log);
        else
            Assert.Contains(heard, log);
    }

    [Fact]
    public void Every_advertisement_event_holds_interstitials_back_unless_it_is_malformed()
    {
        foreach (var kind in Enum.GetValues<EAdsCallBack>())
        {
            // The kind before left nearly a minute on the timer, so without this reset the check
            // that a malformed message adds nothing would fail from the second kind on.
            Zorvik.instance!.AdsTimer = 0;
            Deliver($"{kind}", "{");
            Assert.True(Zorvik.instance.AdsTimer <= 0);

            Deliver($"{kind}", """{"code":1}""");
            Assert.InRange(Zorvik.instance.AdsTimer, 59, 60);
            Assert.Contains($"[{kind}]广告回调：Code=[1]", bench.TakeLog());
        }
    }

    [Fact]
    public void With_no_interstitial_to_show_requests_are_ten_seconds_apart_and_an_event_holds_them_a_minute()
    {
        var events = new List<EAdsCallBack>();
        AdsManager.Instance!.AdsCallBack += (_, kind) => events.Add(kind);
        Assert.False(AdsManager.Instance.IsInterstitialReady());

        // Passes at once and starts the ten seconds. The request after 5 seconds is refused, the
        // 10 seconds under pause do not count, and 5 more running seconds complete the ten.
        Assert.Equal(1, Request());
        bench.Run.Wait(5);
        Assert.Equal(0, Request());
        Time.Paused = true;
        bench.Run.Wait(10);
        Assert.Equal(0, Request());
        Time.Paused = false;
        bench.Outwait(5);
        Assert.Equal(1, Request());
        Assert.Empty(events);

        // A native advertisement fails for want of one, and that is an event like any other.
        AdsManager.Instance.ShowNativeAd();
        bench.Run.Tick();
        Assert.Equal([EAdsCallBack.onReceiveNativeAdFailedCallback], events);
        Assert.Contains("[onReceiveNativeAdFailedCallback]广告回调：Code=[2]", bench.TakeLog());
        // Half of the minute that the failed native advertisement started. The ten-second gap
        // alone would be over by now, so a refusal here can only come from the event.
        bench.Run.Wait(30);
        Assert.Equal(0, Request());
        bench.Outwait(30);
        Assert.Equal(1, Request());

        // Each request that passes reaches the plug-in, which answers nothing.
        int Request()
        {
            Zorvik.instance!.chaping();
            bench.Run.Tick();
            var log = bench.TakeLog();
            var passed = log.Count(line => line == "插屏");
            // A refused request must not reach the plug-in at all, so both counts are 1 or both
            // are 0.
            Assert.Equal(passed, log.Count(line => line == "Publisher: showInters: there is no interstitial"));
            Assert.DoesNotContain(log, line => line.Contains("广告回调", StringComparison.Ordinal));
            return passed;
        }
    }

    [Fact]
    public void Every_operation_finds_its_method_in_the_plug_in_and_every_answer_its_callback()
    {
        // DeclaredOnly leaves out what the managers inherit from Component, which is no operation
        // of the plug-in.
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
        var heard = new List<string>();
        AppUserManager.Instance!.LoginSuccessCallback += _ => heard.Add("login");
        AppUserManager.Instance.SwitchLoginSuccessCallback += _ => heard.Add("switch");
        AppUserManager.Instance.LoginFaildCallback += _ => heard.Add("no login");
        AppUserManager.Instance.SwitchLoginFaildCallback += _ => heard.Add("no switch");
        AdsManager.Instance!.AdsCallBack += (_, kind) => heard.Add($"{kind}");
        AdsManager.Instance.VideoPlayOver += code => heard.Add($"video {code}");

        foreach (var manager in new Component[] { AdsManager.Instance!, AppUserManager.Instance })
        {
            // Accessors of properties and events are listed as methods too, under names such as
            // get_ and add_, so the capital letter keeps them out along with the callbacks that
            // begin with a small one.
            foreach (var operation in manager.GetType().GetMethods(Own).Where(method => char.IsUpper(method.Name[0])))
            {
                operation.Invoke(manager, [.. operation.GetParameters().Select(AnyValue)]);
                bench.Run.Tick();
            }
        }

        // Nothing claims to have been shown or to have succeeded: there is nothing to show and no account.
        Assert.Empty(bench.Complaints);
        // Sorted by ordinal value, because reflection promises no order of methods. The entries
        // for videos are left out here and judged by the next assertion, which only forbids the
        // code that grants.
        Assert.Equal(
            ["no login", "no switch", "onReceiveNativeAdFailedCallback", "onReceiveNativeAdFailedCallback"],
            heard.Where(what => !what.StartsWith("video", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        Assert.DoesNotContain("video 0", heard);
        Assert.Equal("", AppUserManager.Instance.GetLoginUserInfo());

        // Value types get their default, such as 0 or false. A new operation with another
        // reference type as parameter needs a parameterless constructor there, or a case of its
        // own here.
        static object? AnyValue(ParameterInfo parameter) =>
            parameter.ParameterType == typeof(string) ? "text" : Activator.CreateInstance(parameter.ParameterType);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"appSecret": hushhush}""")]
    public void Missing_or_damaged_analytics_settings_are_noted_without_being_quoted(string? text)
    {
        var folder = new MemoryFolder();
        if (text is not null)
            folder.Write(AnalyticsSettings.FileName, Encoding.UTF8.GetBytes(text));

        // The word after the colon has no quotes, so the text is not valid JSON and reading falls
        // back to an empty secret. Exactly one complaint is expected in both cases, and it must
        // not repeat any of the file's text.
        Assert.Equal("", AnalyticsSettings.ReadFrom(folder).AppSecret);
        Assert.DoesNotContain("hush", Assert.Single(bench.Complaints));
    }

    private void Deliver(string callback, string data)
    {
        bench.World.Bridge.Send(ZorvikSDKManager.adsObjName, callback, data);
        bench.Run.Tick();
    }
}
