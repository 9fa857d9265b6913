/*
 * Builds the product ids as constants, each from a shared prefix and a suffix of its own. A
 * product with separate ids per platform has an ANDROID form, an IOS form and a plain name that
 * equals the ANDROID one. The lists and tables of this class are made from the plain names, and
 * the payments in the save are compared with these exact strings.
 */
namespace Mendwell;

// What a store would sell. The names without a platform are the main store's, and are the ones the game reads.
public static partial class OrvaneIAP_Data
{
    /// <summary>
    /// Goes into the ids kept in the save, so changing it would stop HasPayment from finding
    /// earlier payments.
    /// </summary>
    private const string Prefix = "game.mendwell";
    /// <summary>
    /// With this prefix the manager's id is game.mendwell.ios.manager, against
    /// game.mendwell.manager with the other.
    /// </summary>
    private const string PrefixIOS = "game.mendwell.ios";

    public const string _Handful_of_Gems = Prefix + ".gems01";
    public const string _Bag_of_Gems = Prefix + ".gems02";
    /// <summary>
    /// Third of the gem ids whatever its name says: the value is game.mendwell.gems03 and _Gems
    /// lists it third.
    /// </summary>
    public const string _Basket_of_Games = Prefix + ".gems03";
    public const string _Heap_of_Gems = Prefix + ".gems04";
    public const string _Pile_of_Gems = Prefix + ".gems05";
    public const string _Mountain_of_Gems = Prefix + ".gems06";
    public const string _Remove_Ads = Prefix + ".noads";

    public const string _Hospital_Manager_ANDROID = Prefix + ".manager";
    public const string _Hospital_Manager_IOS = PrefixIOS + ".manager";
    /// <summary>
    /// Known lists this plain name and not the IOS one, so CheckPayment logs a warning for the IOS
    /// id.
    /// </summary>
    public const string _Hospital_Manager = _Hospital_Manager_ANDROID;

    public const string _Insurance_Blue_Card_ANDROID = Prefix + ".insurancecard.blue";
    public const string _Insurance_Blue_Card_IOS = PrefixIOS + ".insurancecard.blue";
    public const string _Insurance_Blue_Card = _Insurance_Blue_Card_ANDROID;

    public const string _Insurance_Gold_Card_ANDROID = Prefix + ".insurancecard.gold";
    public const string _Insurance_Gold_Card_IOS = PrefixIOS + ".insurancecard.gold";
    public const string _Insurance_Gold_Card = _Insurance_Gold_Card_ANDROID;

    public const string _Insurance_Platinum_Card_ANDROID = Prefix + ".insurancecard.platinum";
    public const string _Insurance_Platinum_Card_IOS = PrefixIOS + ".insurancecard.platinum";
    public const string _Insurance_Platinum_Card = _Insurance_Platinum_Card_ANDROID;

    public const string _Quality_Seal_ANDROID = Prefix + ".qualityseal";
    public const string _Quality_Seal_IOS = PrefixIOS + ".qualityseal";
    public const string _Quality_Seal = _Quality_Seal_ANDROID;

    public const string _Welcome_Pack_ANDROID = Prefix + ".welcomepack";
    public const string _Welcome_Pack_IOS = PrefixIOS + ".welcomepack";
    public const string _Welcome_Pack = _Welcome_Pack_ANDROID;

    public const string _No_More_Waiting_ANDROID = Prefix + ".nowaitingtime";
    public const string _No_More_Waiting_IOS = PrefixIOS + ".nowaitingtime";
    public const string _No_More_Waiting = _No_More_Waiting_ANDROID;
}
