/*
 * Fills one purchase row of the department screen as a level-up, a hire or a salary raise. Each of
 * the three render methods takes its wording from `Translate` and its figures and limits from
 * `Department`, then hands price and state to `Purchase`. The row does not remember its
 * department, so `DepartmentModalManager` passes it in at each render.
 */
using Service;
using static System.FormattableString;
using Kind = Mendwell.DepartmentData.Type;

namespace Mendwell;

/// <summary>One of the department screen's three purchases. Each uses only some of the parts.</summary>
public sealed class Department_UI_Item : Module
{
    public required TextUI Title;
    public required TextUI Description;
    public Node? Obj_Level;
    public TextUI? Level;
    public Image? Bar_Level;
    public TextUI? Level_Tier;
    public required Department_UI_Button_Purchase Purchase;
    public required Image Check;
    public UIDepartmentSubUISalaryAdsButton? Placement_SalaryAds;

    public void Render_As_LevelUp(Kind type)
    {
        Title.text = Translate.Text("improve_dept");
        Description.text = Translate.Text("improve_dept_description");
        // A row without this part skips the whole assignment, the call on the right included.
        Level?.text = Translate.ShortLevel(Department.Visual_Current_Tier_Level(type));
        Level_Tier?.text = Translate.ShortLevel(Department.Visual_Next_Tier_Level(type));
        Bar_Level?.Fill = Department.Progress_LevelToReachNextTier(type);
        Obj_Level?.Active = Department.CanLevelUp(type);
        // Being on offer and being affordable are separate answers: a level can be open to the
        // player while the money is still short.
        Purchase.Render("upgrade", Department.Visual_Cost_LevelUp(type), Department.CanLevelUp(type), Department.CanPay_LevelUp(type));
        Check.Enabled = Department.IsMaxLevel(type);
    }

    public void Render_As_Hire(Kind type)
    {
        Title.text = Translate.Text("hire_doctor");
        Description.text = Translate.Text("hire_doctor_description");
        // A hire writes none of the level parts, so they stay as the scene set them.
        bool isOffered = Department.CanDisplay_Button_AddWorker(type);
        Purchase.Render("hire", Department.Visual_Cost_AddWorker(type), isOffered, Department.CanPay_AddWorker(type));
        Check.Enabled = Department.IsMaxWorkerLevel(type);
    }

    public void Render_As_Salary(Kind type)
    {
        Title.text = Translate.Text("improve_salary");
        // The percentage comes from the constant, so the text follows it: a value of 50 would read
        // "+50% " before the translated words.
        Description.text = Invariant($"+{DepartmentData.BoostWorkerPercent}% ") + Translate.Text("improve_salary_description");
        Level?.text = Translate.ShortLevel(Department.Visual_BoostWorkerLevel(type));
        Purchase.Render(
            "upgrade", Department.Visual_Cost_BoostWorker(type), Department.CanBoostWorker(type), Department.CanPay_BoostWorker(type));
        Check.Enabled = Department.IsMaxBoostWorkerLevel(type);
    }

    protected override void OnSubscription(bool condition) { }
}

public sealed class Department_UI_Button_Purchase : PurchaseButton;

public sealed class Department_UI_Status : StatusLine;
