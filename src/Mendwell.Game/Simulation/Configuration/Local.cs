namespace Service;

/// <summary>The way into the configuration.</summary>
public static class Local
{
    public static LocalData Get => GeneralScriptableData.instance.local;

    public static UIData UI => Get.ui;
}
