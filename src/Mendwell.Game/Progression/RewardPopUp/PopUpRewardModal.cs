using QVRN.Manager;

namespace Mendwell;

/// <summary>A closed box, the cards that come out of it, and the button that collects them.</summary>
public sealed class PopUpRewardModal : ModalManagerBase
{
    /// <summary>Opens the box, and shows the cards and the collect button.</summary>
    public required Feedback animCtrl_sequencer_misteryBox;
    public required Node obj_misteryBox;
    public required Node obj_listBenefits;
    public required Node tr_listBenefits;
    public required Button btn_open_area;
    public required Button btn_open_misteryBox;
    public required TextUI text_open_misteryBox;
    public required Button btn_collect;
    public required TextUI text_collect;
    public PackBenefitsScriptableData __TEstPack = new();

    private Action? claim;

    public PackBenefitsScriptableData[] Packs { get; private set; } = [];

    public override string SceneName => SceneData.Reward_Modal;

    public void Initialize()
    {
        animCtrl_sequencer_misteryBox.Stop();
        btn_open_misteryBox.Node.Active = btn_collect.Node.Active = obj_misteryBox.Active = obj_listBenefits.Active = false;
        btn_open_misteryBox.Node.Active = obj_misteryBox.Active = true;
    }

    public void OnPack(PackBenefitsScriptableData[] packs)
    {
        Initialize();
        (Packs, claim) = (packs, null);
        foreach (Node card in tr_listBenefits.Children.ToArray())
            card.Destroy();

        ListEnum<PrefabsData.PopUpRewardItemType, Template> cards = Service.Local.Get.prefabs.list_popupReward_item;
        foreach (BenefitsScriptableData benefit in packs.SelectMany(pack => pack.Benefits))
            cards.Get(benefit.RewardItemType).Create(tr_listBenefits).Get<PopUpRewardItem>()!.SetBenefit(benefit);
    }

    /// <summary>What the packs on show change in the record beside their grant. It is noted just before the grant's save.</summary>
    public void ClaimWith(Action claim) => this.claim = claim;

    public void OnPressButtonOpenArea() => animCtrl_sequencer_misteryBox.Play();

    public void OnPressButtonOpenMisteryBox() => OnPressButtonOpenArea();

    public void OnPressButtonCollect()
    {
        // The scene takes a moment to go, in which a second press would grant everything again.
        Enabled = false;
        (Action? claimed, claim) = (claim, null);
        claimed?.Invoke();
        Service.PopUpReward.CollectBenefits(Packs);
        StartRoutine(Service.Scene.Remove(SceneName));
    }

    public void OnSave()
    {
        text_open_misteryBox.text = Service.Translate.Text("open");
        text_collect.text = Service.Translate.Text("collect_2");
    }

    public void TestBenefits() => OnPack(Packs);

    public void TestPack_DEBUG() => OnPack([__TEstPack]);

    protected override void OnCreate() => Initialize();

    protected override void OnSubscription(bool condition)
    {
        Service.Data.OnSaved.Subscribe_Void(condition, OnSave);
        condition.Subscribe(btn_open_area, OnPressButtonOpenArea);
        condition.Subscribe(btn_open_misteryBox, OnPressButtonOpenMisteryBox);
        condition.Subscribe(btn_collect, OnPressButtonCollect);
        Middleware<PackBenefitsScriptableData[]>.Subscribe_Publish(condition, Service.PopUpReward.OnPack, OnPack);
    }
}
