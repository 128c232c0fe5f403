using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Keeps one daily reminder scheduled, replaced by a fresh one whenever the player leaves or comes back.</summary>
public sealed partial class LOcalNotification : Behaviour
{
    public const string ChannelId = "channel_id";

    public static LOcalNotification instanceNotification;
    public List<notificationListClass> Notifications = new();
    public notificationListClass notify1 = new(), notify2 = new(), notify3 = new(), notify4 = new();

    protected override void Awake()
    {
        if (instanceNotification == null) instanceNotification = this;
        else
        {
            // A copy leaves with its scene: keeping its object alive would add one stray object per scene load.
            Destroy(this);
            return;
        }
        DontDestroyOnLoad(Object);
        _ = NoticeService.Current; // reads the kept schedule so a due reminder shows while the game runs
        notify1.title = EmojiList._manDoc + " Hurry Up Doctor! " + EmojiList._maskFace;
        notify1.content = EmojiList.foot + " Your patients are waiting!" + EmojiList._hospital;
        notify2.title = EmojiList.foot + EmojiList._amblunce + "Patient Has Arrived! " + EmojiList._hospital;
        notify2.content = EmojiList.painEyeClosed + " The Patient is in pain" + EmojiList.painTeethShown;
        notify3.title = EmojiList.foot + EmojiList.painTeethShown + " Doctor! Your Patient Needs Help! " + EmojiList._injection + EmojiList._blood;
        notify3.content = "Help a Orvella Injury" + EmojiList.foot + EmojiList.painTeethShown;
        notify4.title = "It's Clinic Time" + EmojiList._manDoc;
        notify4.content = "Patients are waiting for you!" + EmojiList.foot + EmojiList._tempFace;
        Notifications.Add(notify1);
        Notifications.Add(notify2);
        Notifications.Add(notify3);
        Notifications.Add(notify4);
    }

    protected override void OnApplicationPause(bool paused)
    {
        var pick = Notifications[Rng.Range(0, Notifications.Count)];
        var service = NoticeService.Current;
        service.CancelAll();
        service.RegisterChannel(new NoticeChannel(ChannelId, "Default Channel", "Generic notifications", 4));
        service.Send(new ScheduledNotice(pick.title, pick.content, "icon_0", "icon_1",
            service.Now().AddDays(1), new TimeSpan(24, 0, 0), ChannelId), ChannelId);
    }
}
