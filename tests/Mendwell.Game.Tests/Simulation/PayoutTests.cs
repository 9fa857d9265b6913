/*
 * Checks that money from an ambulance, a prop or a VIP offer is saved with the tap that earns it
 * and paid exactly once. Each case fixes the payout through the manager or the message bus, waits
 * until the payer can be tapped, and describes the range to expect with `OfMoney`. `Check` then
 * does the tap and gets `killed`, so both values run against each payer.
 */
using Mendwell.Playtest;
using static Mendwell.Game.Tests.Claims;

namespace Mendwell.Game.Tests;

/// <summary>Money that a tap in the world pays, which an icon carries to the top bar.</summary>
public sealed class PayoutTests
{
    [Theory]
    [InlineData("ambulance", false)]
    [InlineData("ambulance", true)]
    [InlineData(InteractableMoneyManager.Tree, false)]
    [InlineData(InteractableMoneyManager.Tree, true)]
    [InlineData(InteractableMoneyManager.VendingMachine, false)]
    [InlineData(InteractableMoneyManager.VendingMachine, true)]
    [InlineData("vip", false)]
    [InlineData("vip", true)]
    public void A_payout_is_saved_with_its_tap_and_paid_once(string payer, bool killed)
    {
        using Play game = Play.From(Stage.Early).Start();
        switch (payer)
        {
            case "ambulance":
                AmbulanceManager yard = Play.Manager<AmbulanceManager>();
                (yard.minValue, yard.v2_percent_income) = (Large, (0, 1));
                // An ambulance that has arrived is not yet tappable, so the wait also asks for its
                // interactable to be enabled.
                game.WaitUntil(() => yard.HasAmbulances && yard.Ambulances[0].comp_interactable!.Enabled, 200);
                OfMoney(payer, Large, Large).Check(game, killed, game => game.TapProp(yard.Ambulances[0].comp_interactable!));
                break;
            case "vip":
                Service.Ads.Manager.Tutorial_Handle_VIP();
                game.WaitUntil(() => game.Sees("VipOffer"), 120);
                // The amount is published only when the offer is on screen, and before the taps
                // that accept it.
                Middleware<MoneyData>.Invoke_Publish(Key.Tutorial_FixMoneyVIP, new MoneyData(Large));
                OfMoney(payer, Large, Large).Check(game, killed, game => game.Tap("VipOffer").Tap("Accept"));
                break;
            default:
                // A prop pays its least once and up to twice over, and then rests, also across a launch.
                InteractableMoneyManager props = Play.Manager<InteractableMoneyManager>();
                props.value_interactable_min = Large;
                (WorldParts part, int index) = props.dictionary_moneyInteractable
                    .SelectMany(pair => pair.Value.Select((prop, index) => (pair.Key, index, prop)))
                    .Where(each => each.prop.Node.Tag == payer && each.prop.Enabled)
                    .Select(each => (each.Key, each.index))
                    .First();
                // The prop is kept as a part and an index, because its component does not outlive
                // a launch. `IsNoted` finds its rest in the save, as a timer later than now, and
                // `IsOffered` looks the component up again in the current manager.
                Claims prop = OfMoney(payer, Large, 2 * Large) with
                {
                    IsNoted = () => Service.Data.Get.interactableTimers[part][index] > GameTime.Now,
                    IsOffered = _ => Play.Manager<InteractableMoneyManager>().dictionary_moneyInteractable[part][index].Enabled,
                };
                prop.Check(game, killed, game => game.TapProp(props.dictionary_moneyInteractable[part][index]));
                break;
        }
    }
}
