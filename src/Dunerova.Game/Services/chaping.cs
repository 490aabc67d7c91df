using ZorvikSDK;

namespace Dunerova.Game;

/// <summary>Asks for an interstitial whenever its node is shown. The bridge paces the requests.</summary>
public sealed class chaping : Component
{
    public void chapingFF() => Zorvik.instance?.chaping();

    protected override void OnEnable() => chapingFF();
}
