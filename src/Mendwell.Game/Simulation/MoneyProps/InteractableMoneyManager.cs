/*
 * Pairs each money prop in the world with a saved time, by world part and by position in that
 * part's array. When a part of the world changes, SetInteractables collects its props, repairs the
 * saved times and hooks up the taps. OnUpdate then opens every prop whose time has passed and
 * shuts the others. A tap on an open prop sets its next time, shuts it and sends off the payout.
 * The times live in the save data, which is why a rest outlasts the session.
 */
using static System.FormattableString;

namespace Mendwell;

/// <summary>Money trees and vending machines: each pays once when tapped and then rests, also across restarts.</summary>
public sealed class InteractableMoneyManager : Module, IUpdater<ILazyUpdate>
{
    public const string Tree = "tree";
    public const string VendingMachine = "vending_machine";

    public readonly Dictionary<WorldParts, InteractableComponent[]> dictionary_moneyInteractable = [];
    public required Pointer p_map;

    /// <summary>The shortest and the longest rest, in minutes.</summary>
    public Vector2 range_requiredDuration;
    /// <summary>
    /// The floor of the payout's base, which matters while the income a minute is still small.
    /// </summary>
    public double value_interactable_min;
    public Action? OnMoneyInteraction;

    private static Dictionary<WorldParts, DateTime[]> Timers => Service.Data.Get.interactableTimers;

    public void Ads_GetAllInteractableMoney() => TapEveryProp().Coroutine();

    public void OnUpdate()
    {
        DateTime now = GameTime.Now;
        foreach ((WorldParts part, InteractableComponent[] props) in dictionary_moneyInteractable)
        {
            // Bounded by the shorter array, so the index is valid for both the props and their
            // times.
            for (int i = 0; i < Math.Min(props.Length, Timers[part].Length); i++)
                ChangeInteractStatus(part, i, now);
        }
    }

    protected override void OnSubscription(bool condition)
    {
        WorldManager world = p_map.Get<WorldManager>(EPointerMap.WorldManager);
        this.Subscribe(condition);
        condition.Subscribe(ref world.OnChangeEnvironment, OnChangeEnvironment);
        condition.Subscribe(ref world.OnChangeParking, OnChangeParking);
        condition.Subscribe(ref world.OnChangeLevel, OnChangeLevel);
    }

    private static void Cast_OnMoneyInteraction_tag(string tag) => Middleware.Invoke_Publish("OnMoneyInteraction." + tag);

    private static void PlaySound(string tag)
    {
        if (tag == Tree)
            Service.Audio.Play(GeneralSounds._27_Recolectar_Dinero_Arbol);
        else if (tag == VendingMachine)
            Service.Audio.Play(GeneralSounds._28_Recolectar_Dinero_Vending);
        else
            Supply.Print("No se contempla el sonido");
    }

    private void OnChangeEnvironment(Pointer part) =>
        SetInteractables(WorldParts.Environment, part.Transform(EPointerEnvironment.TRANSFORM_PARENT_INTERACTABLES_MONEY));

    private void OnChangeParking(Pointer part) =>
        SetInteractables(WorldParts.Parking, part.Transform(EPointerPark.TRANSFORM_PARENT_INTERACTABLES_MONEY));

    private void OnChangeLevel(Pointer part) =>
        SetInteractables(WorldParts.Level, part.Transform(EPointerLevel.TRANSFORM_PARENT_INTERACTABLES_MONEY));

    private void SetInteractables(WorldParts part, Node parent)
    {
        DateTime now = GameTime.Now;
        dictionary_moneyInteractable[part] = Supply.Components(parent, out InteractableComponent[] props);
        // A part without saved times yields null here, which also differs from any length. Times
        // are matched to props by position alone, so when the count has changed none can be
        // trusted to its prop and all start afresh from now.
        if (Timers.GetValueOrDefault(part)?.Length != props.Length)
            Timers[part] = Set.FillWith(props.Length, now);

        // A time further ahead than the longest rest can only be damaged, and would keep its prop shut for good.
        DateTime latest = now.AddMinutes(Math.Max(range_requiredDuration.X, range_requiredDuration.Y));
        DateTime[] times = Timers[part];
        for (int i = 0; i < times.Length; i++)
        {
            if (times[i] <= latest)
                continue;

            Log.Warning(Invariant($"The save's time of the {part}'s money prop {i} was {times[i]}, out of its range, and is now {latest}."));
            times[i] = latest;
        }

        foreach ((int index, InteractableComponent? prop) in props.Index())
        {
            if (prop is null)
                Supply.Print(Invariant($"Err in {part} where Interactuable is {prop} - index: {index}"), "red");
            else
                prop.OnInteraction += () => OnInteracted(part, index, prop);
            // Applied at once, so a resting prop does not stay open until the next update.
            ChangeInteractStatus(part, index, now);
        }
    }

    private void ChangeInteractStatus(WorldParts part, int index, DateTime now)
    {
        InteractableComponent? prop = dictionary_moneyInteractable[part][index];
        if (!prop.Exists())
            return;

        // Strictly earlier, as in OnInteracted: a prop whose time is exactly now is still shut.
        if (Timers[part][index] < now)
            prop.ScriptEnable();
        else
            prop.ScriptDisable();
    }

    private void OnInteracted(WorldParts part, int index, InteractableComponent prop)
    {
        DateTime now = GameTime.Now;
        // Checked again on the tap itself, since the prop's state is only as fresh as the last
        // update.
        if (Timers[part][index] < now)
        {
            // The base is 1 % of the income a minute or the floor, whichever is more, and a random
            // share of it is added. At 50,000 a minute and a floor of 200 the base is 500, and a
            // roll of 0.5 pays 750.
            double least = Math.Max(value_interactable_min, 0.01f * Service.Data.Get.CurrencyPerMin_BeforeSeal);
            var payout = new MoneyData(least + least * Rng.Value);
            // The new time is set before the payout flies, so another tap meanwhile earns nothing.
            Timers[part][index] = now.AddMinutes(Get.Range(range_requiredDuration));
            prop.ScriptDisable();
            Service.Vibrations.Vibrate(50);
            // The money is added by the callback handed to Fly, not on this line; the amount is
            // fixed beforehand, so what is shown and what is added agree.
            TapPayout.Fly(p_map, prop.Node, payout, () => Service.Data.Get.AddCurrencyByInteractable(payout.Amount));
            Cast_OnMoneyInteraction();
            Cast_OnMoneyInteraction_tag(prop.Node.Tag);
        }

        // Outside the check, so a tap that pays nothing is still heard.
        PlaySound(prop.Node.Tag);
    }

    private void Cast_OnMoneyInteraction()
    {
        Middleware.Invoke_Publish(Key.OnMoneyInteraction);
        OnMoneyInteraction?.Invoke();
    }

    private IEnumerator TapEveryProp()
    {
        // Copied to an array first, because parts of the world may be replaced between frames;
        // props that vanish meanwhile are skipped by the Exists test.
        foreach (InteractableComponent prop in dictionary_moneyInteractable.Values.SelectMany(props => props).ToArray())
        {
            if (prop.Exists())
                prop.Interact();
            yield return null;
        }
    }
}
