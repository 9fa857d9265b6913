/*
 * Numbers the slots of interface Pointers: a member's position is the index that Pointer reads.
 * Values must run from 0 without gaps, because a builder that names a slot sizes the array by the
 * count of members. Inserting or moving a member shifts the later slots, so a Pointer filled by
 * position must change with it. A name's prefix suggests the kind of part, but only the type asked
 * of Get is checked.
 */
namespace Mendwell;

/// <summary>The root of a screen.</summary>
public enum EPointerModal
{
    MODAL_MANAGER,
    CANVAS_GROUP_MODAL,
    CANVAS,
}

public enum EPointerUI_ValueItem
{
    IMAGE,
    TEXT,
}

public enum EPointerUI_StatusItem
{
    TEXT_TITLE,
    POINTER_UI_VALUE_ITEM,
}

public enum EPointerUI_PurchaseItem
{
    POINTER_UI_BUY_BUTTON,
    IMAGE_SUCCESS,
}

public enum EPointerUI_BuyButton
{
    BUTTON,
    TEXT_TITLE,
    POINTER_UI_VALUE_ITEM,
}

public enum EPointerUI_ProgressItem
{
    RECT_TRANSFORM_BACKGROUND,
    RECT_TRANSFORM_VALUE,
    TEXT_VALUE,
}

public enum EPointerUI_DetailItem
{
    POINTER_UI_VALUE_ITEM,
    TEXT_TOP_TITLE,
    IMAGE_BOT_ICON,
    TEXT_BOT_CAPTION,
    POINTER_UI_BOT_PROGRESS_ITEM,
    POINTER_UI_VALUE_ITEM_INDEX,
}

public enum EPointerUI_ButtonTouchItem
{
    BUTTON,
    CANVAS_GROUP,
    RECT_TRANSFORM_VISUAL,
    RECT_TRANSFORM_PARENT,
}

/// <summary>
/// The byte base makes Pointer.Get convert the value through byte; enumerations without a stated
/// base go through int.
/// </summary>
public enum EPointerUI_DepartmentTierInfoItem : byte
{
    TEXT_MIN_LEVEL,
    IMAGE_ICON,
    TEXT_MULTIPLIER,
    IMAGE_PROGRESS,
}

public enum EPointerUI_HUDIconActiveBuff
{
    CANVAS_GROUP,
    IMG_BACKGROUND,
    IMG_ICON,
    TEXT,
}

public enum EPointerUI3D_MoneyItem : byte
{
    SPRITE,
}

public enum EPointerUI_ButtonTab : byte
{
    IMAGE,
    BUTTON,
    TEXT,
}

/// <summary>
/// Eleven members, so naming any of them in an initializer gives the array at least 11 elements,
/// the last at index 10.
/// </summary>
public enum EPointerUI_DepartmentSlot
{
    TEXT_CHIP_LEVEL,
    IMAGE_ICON,
    TEXT_TITLE,
    TEXT_VALUE,
    TEXT_INCOMES,
    TEXT_CLIENTS_ATTENDED,
    OBJECT_BEST,
    OBJECT_WORST,
    TEXT_VALUE_TITLE,
    TEXT_INCOMES_TITLE,
    TEXT_CLIENTS_ATTENDED_TITLE,
}

public enum EPointerUI_DepartmentSubItemSlot : byte
{
    TEXT_CHIP,
    TEXT_TITLE,
    TEXT_CAPTION,
    POINTER_PURCHASE_ITEM,
    TEXT_PERCENT_PROGRESS,
    IMG_VALUE_PROGRESS,
    UI_BLOCK_TIME,
}

public enum EPointerUI_SubDepartmentItem
{
    POINTER_UI_SUB_ITEM,
    POINTER_UI_STATUS_ITEM,
    IMAGE_SEPARATOR,
}

public enum EPointerUI_SubItem
{
    POINTER_UI_DETAIL_ITEM,
    POINTER_UI_PURCHASE_ITEM,
}

public enum EPointerUI_SubManagerItem : byte
{
    IMAGE_ICON,
    TEXT_TITLE,
    TEXT_CAPTION,
    POINTER_PURCHASE_BUTTON,
    BLOCK_TIME_BUTTON,
}

/// <summary>
/// Sixteen slots, 0 to 15; some texts have a separate OBJECT slot beside them, such as TEXT_INDEX
/// at 3 and OBJECT_INDEX at 4.
/// </summary>
public enum EPointerUI_SubReceptionItem : byte
{
    TEXT_CHIP,
    TEXT_TITLE,
    TEXT_CAPTION,
    TEXT_INDEX,
    OBJECT_INDEX,
    IMAGE_TYPE_BUY,
    IMAGE_GUY_ICON,
    POINTER_PURCHASE_BUTTON,
    IMAGE_SEPARATOR,
    OBJECT_CHIP,
    TEXT_ATTENDED_PER_MIN,
    OBJECT_ATTENDED_PER_MIN,
    TEXT_ATTENDED_PER_MIN_TITLE,
    UI_BUTTON_BLOCKTIME,
    IMAGE_BACKGROUND,
    IMAGE_INDEX_BACKGROUND,
}
