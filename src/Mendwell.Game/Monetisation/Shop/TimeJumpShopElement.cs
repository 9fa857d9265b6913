namespace Mendwell;

public enum TimeJumpItem
{
    _2_HOURS,
    _4_HOURS,
    _8_HOURS,
    _12_HOURS,
    _16_HOURS,
    _24_HOURS,
}

/// <summary>A time warp. Its price is in gems.</summary>
public sealed record TimeJumpShopElement(float hours, float price, Sprite? spr_icon);

public sealed record TimeJumpShopElementScriptableObject(TimeJumpShopElement element);
