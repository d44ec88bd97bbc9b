/*
 * Puts each online service on a scene object of its own; BuildPlay calls it after the audio
 * objects and before the GameDirector.
 */
using Analytics;
using Networking;
using Quenra.Adjust;
using Quenra.Advertisement;
using Runtime.Notification.PushNotification;

namespace Runtime.Composition;

public static partial class GameScene
{
    private static void BuildOnlineServices()
    {
        new SceneObject("Attribution").Add<QuenraAdjust>();
        // QuenraAd registers itself as the IAdService when it is created, and AdsManager looks
        // that service up at each show.
        new SceneObject("Ad Library").Add<QuenraAd>();
        new SceneObject("Ads").Add<AdsManager>();
        new SceneObject("Analytics").Add<FirebaseManager>();
        new SceneObject("Profile Client").Add<GameClientApi>();
        new SceneObject("Purchases").Add<IAPControl>();
        new SceneObject("Reminders").Add<PushNotificationManager>();
        new SceneObject("Time Played").Add<CheckTimePush>();
        new SceneObject("Days And Sessions").Add<DaysAndSessionsCounter>();
    }
}
