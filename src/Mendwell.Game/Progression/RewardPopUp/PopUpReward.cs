namespace Service;

/// <summary>Reveals reward packs in the mystery box, and grants them.</summary>
public static class PopUpReward
{
    public const string OnPack = "PopUpReward.OnPack";

    /// <summary>Ends once the packs have been collected and the screen has gone.</summary>
    public static IEnumerator OpenPacks(params PackBenefitsScriptableData[] packs)
    {
        CameraManager.Enabled = false;
        if (Scene.Contains(SceneData.Reward_Modal))
            Supply.Print("Ya existe la escena, ignorao .", "red");
        else
            yield return Scene.Add(SceneData.Reward_Modal);

        while (!Scene.Contains(SceneData.Reward_Modal))
            yield return null;

        Cast_OnPack(packs);
        while (Scene.Contains(SceneData.Reward_Modal))
            yield return null;

        CameraManager.Enabled = true;
    }

    public static void Cast_OnPack(PackBenefitsScriptableData[] packs) =>
        Middleware<PackBenefitsScriptableData[]>.Invoke_Publish(OnPack, packs);

    public static void CollectBenefits(PackBenefitsScriptableData[] packs)
    {
        foreach (PackBenefitsScriptableData pack in packs)
            CollectBenefits(pack);
    }

    public static void CollectBenefits(PackBenefitsScriptableData pack)
    {
        pack.GetBenefitsAsPopUpReward();
        Data.Save();
    }
}
