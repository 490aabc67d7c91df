using ZorvikSDK;

namespace Dunerova.Game;

/// <summary>What the two legal buttons do.</summary>
public sealed class yszc : Component
{
    /// <summary>Opens the privacy policy.</summary>
    public void yszcff() => Zorvik.instance?.Btn_jumpToPrivacyPolicyView();

    /// <summary>Opens the user agreement.</summary>
    public void yhxy() => Zorvik.instance?.Btn_jumpToUserAgreementView();
}
