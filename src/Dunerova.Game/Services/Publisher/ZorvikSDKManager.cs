/*
 * Puts the publisher's three service components on one named node. Instance builds the manager on
 * first use, and again once World.Current has changed, because the node it holds was found or made
 * in the world of that time. InitSDK goes through Instance and so works on the current world's
 * node.
 */
namespace ZorvikSDK;

/// <summary>Owns the node to which the plug-in addresses its answers, and equips it.</summary>
public sealed class ZorvikSDKManager
{
    public const string adsObjName = "ZorvikSDKManager";

    private static ZorvikSDKManager? m_Instance;

    private readonly World world = World.Current;
    private readonly Node m_SdkGameObject = FindOrCreateNode();

    private ZorvikSDKManager() { }

    public static ZorvikSDKManager Instance => m_Instance?.world == World.Current ? m_Instance : m_Instance = new();

    public static void InitSDK() => Instance.InitZorvikSDK();

    public void InitZorvikSDK()
    {
        AddSdkMonoComponent<AdsManager>();
        AddSdkMonoComponent<AppUserManager>();
        AddSdkMonoComponent<ReportManager>();
    }

    public T? AddSdkMonoComponent<T>() where T : Component, new()
    {
        if (m_SdkGameObject.Exists())
            return m_SdkGameObject.GetOrAdd<T>();

        Log.Error("ZorvikSDKManager对象未找到");
        return null;
    }

    private static Node FindOrCreateNode()
    {
        // An inactive node of this name is not reused; a new one is added instead.
        if (World.Current.Find(adsObjName) is { ActiveInWorld: true } found)
            return found;

        var made = World.Current.Add(new Node(adsObjName));
        made.KeepAcrossScenes();
        return made;
    }
}
