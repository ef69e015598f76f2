using VexoFrame.Ads;

namespace VexoFrame;

/// <summary>Every manager, joined to its local service, on one node that outlives the scenes.</summary>
public static class LocalServices
{
    public static readonly Template TEMPLATE = new("Services", root =>
    {
        LocalAccounts accounts = new();
        root.Add(new ADManager(root.Add<LocalAds>()));
        root.Add(new PlatformService(root.Add(new LocalGameServices(accounts))));
        root.Add(new FacebookManager(root.Add(new LocalSocial(accounts))));
        root.Add(new CloudService(root.Add(new LocalCloud(accounts)), root.Add<LocalRemoteConfig>()));
        root.Add(new NotificationManager(root.Add<LocalReminders>()));
        root.Add(new AnalyticsManagecr(root.Add<LocalAnalytics>()));
    });

    /// <summary>The layers that the local services open.</summary>
    public static IEnumerable<Template> Layers => [UIAd.TEMPLATE, UILeaderboards.TEMPLATE, UIAchievements.TEMPLATE];

    /// <summary>The running local services, for whoever wants to slow them down or break them.</summary>
    public static List<LocalService> All => ADManager.Instance.Node.GetAllInChildren<LocalService>();

    public static T Get<T>()
        where T : LocalService => ADManager.Instance.Node.Require<T>();
}
