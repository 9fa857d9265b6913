namespace Service;

/// <summary>Reveals reward packs in the mystery box, and grants them.</summary>
public static class PopUpReward
{
    public const string OnPack = "PopUpReward.OnPack";

    /// <summary>Ends once the packs have been collected and the screen has gone.</summary>
    public static IEnumerator OpenPacks(params PackBenefitsScriptableData[] packs) => OpenPacks(claim: null, packs);

    /// <summary>
    /// The same, with what the caller notes in the record for the packs. It goes into the save of their grant, so a game
    /// that ends as the screen goes keeps both or neither; when the screen goes without a collect, it is noted and saved then.
    /// </summary>
    public static IEnumerator OpenPacks(Action? claim, params PackBenefitsScriptableData[] packs)
    {
        bool isClaimed = false;
        CameraManager.Enabled = false;
        if (Scene.Contains(SceneData.Reward_Modal))
            Supply.Print("Ya existe la escena, ignorao .", "red");
        else
            yield return Scene.Add(SceneData.Reward_Modal);

        while (!Scene.Contains(SceneData.Reward_Modal))
            yield return null;

        Cast_OnPack(packs);
        if (claim is not null)
            Scene.First(SceneData.Reward_Modal, out PopUpRewardModal? screen)?.ClaimWith(Claim);
        while (Scene.Contains(SceneData.Reward_Modal))
            yield return null;

        CameraManager.Enabled = true;
        if (claim is not null && !isClaimed)
        {
            Claim();
            Data.Save();
        }

        void Claim()
        {
            isClaimed = true;
            claim!();
        }
    }

    public static void Cast_OnPack(PackBenefitsScriptableData[] packs) =>
        Middleware<PackBenefitsScriptableData[]>.Invoke_Publish(OnPack, packs);

    /// <summary>Grants every pack, and saves them together.</summary>
    public static void CollectBenefits(PackBenefitsScriptableData[] packs)
    {
        PackBenefitsScriptableData.GetBenefitsAsPopUpReward(packs);
        Data.Save();
    }

    public static void CollectBenefits(PackBenefitsScriptableData pack) => CollectBenefits([pack]);
}
