/*
 * Defines the ids, channels and notices of the reminders. The channels are built once and kept,
 * while a notice is built anew at each read, so its due time and translated text belong to that
 * moment. Service.Notifications picks a notice and its channel by id and sends the two together.
 */
namespace Mendwell;

/// <summary>The reminders. An id names both a reminder and its channel.</summary>
public static class Data_Notification
{
    public const string ID_24H = "channel_id_24h";
    public const string ID_3D = "channel_id_3d";
    public const string ID_5D = "channel_id_5d";
    public const string ID_7D = "channel_id_7d";
    public const string ID_WELCOME_REWARD = "channel_id_welcome_reward";
    public const string THREAD_GAME = "thread1";
    public const string Icon_0_CROSS = "icon_0";

    public static class Channel
    {
        public static readonly NoticeChannel _24H =
            new(ID_24H, "Canal de 24h", "Usado para Dar un mensaje cada 24h", NoticeImportance.Default);

        public static readonly NoticeChannel _3D = new(ID_3D, "Canal de 3d", "Usado para Dar un mensaje cada 3d", NoticeImportance.Default);
        public static readonly NoticeChannel _5D = new(ID_5D, "Canal de 5d", "Usado para Dar un mensaje cada 5d", NoticeImportance.Default);
        public static readonly NoticeChannel _7D = new(ID_7D, "Canal Semanal", "Usado para Dar un mensaje cada 7d", NoticeImportance.High);

        public static readonly NoticeChannel WelcomeReward = new(
            ID_WELCOME_REWARD,
            "Canal de Recompensa de bienvenida",
            "Usado para cuando la recompensa llega al limite basado en su nivel",
            NoticeImportance.High);
    }

    /// <summary>Each counts its time from the moment it is asked for.</summary>
    public static class Notification
    {
        private static readonly TimeSpan Month = TimeSpan.FromDays(30);

        /// <summary>
        /// This has to stay a property, like the notices below: a static readonly field would fix
        /// the due time at the first use of the class.
        /// </summary>
        public static Notice _24H => After(TimeSpan.FromHours(24), "notifications_24H");

        public static Notice _3D => After(TimeSpan.FromDays(3), "notifications_3D");

        public static Notice _5D => After(TimeSpan.FromDays(5), "notifications_5D");

        public static Notice _7D => After(TimeSpan.FromDays(7), "notifications_7D");

        /// <summary>Falls due as the offline earnings reach their limit.</summary>
        public static Notice WelcomeReward => After(
            TimeSpan.FromHours(WelcomeModalManager.GetMaxTimeLimit),
            "notifications_welcome_reward",
            WelcomeModalManager.GetMaxMoneyToObtain);

        /// <summary>
        /// Falls due 30 days from now and then repeats every 30 days, whatever the length of the
        /// calendar month.
        /// </summary>
        public static Notice Monthly => After(Month, "notifications_month") with { RepeatInterval = Month };

        /// <summary>
        /// The delay is added to the game's clock, so three days asked for at noon on the 1st fall
        /// due at noon on the 4th. WelcomeReward passes the money limit in args for its text, and
        /// the others pass none.
        /// </summary>
        private static Notice After(TimeSpan delay, string key, params ReadOnlySpan<object?> args) =>
            new(Data_Product.Name, Service.Translate.Text(key, args), GameTime.Now + delay, Icon_0_CROSS);
    }
}
