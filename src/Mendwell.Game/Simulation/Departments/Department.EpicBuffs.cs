using static Mendwell.EpicBuffData;

namespace Service;

public static partial class Department
{
    /// <summary>The buff that makes each department's levels cheaper. The reception has none.</summary>
    public static readonly IReadOnlyDictionary<DepartmentData.Type, EpicBuffID> dic_idBuff_r_and_d = Enum.GetValues<DepartmentData.Type>()
        .Where(type => type != DepartmentData.Type.Department_Reception)
        .ToDictionary(type => type, type => EpicBuffID.Department_0_R_AND_D + (int)type);

    /// <summary>The buff that makes each department's workers faster.</summary>
    public static readonly IReadOnlyDictionary<DepartmentData.Type, EpicBuffID> dic_idBuff_attentionSpeed =
        Enum.GetValues<DepartmentData.Type>().ToDictionary(
            type => type,
            type => type < 0 ? EpicBuffID.Robotic_Assistance_Reception : EpicBuffID.Department_0_Manager + (int)type);

    /// <summary>How much of a treatment the department's manager, or the reception's robot, takes off.</summary>
    public static float EpicBuff_Manager(DepartmentData.Type type) => Data.Get.EpicBuffFraction(dic_idBuff_attentionSpeed[type]);

    public static float EpicBuff_Subsidy => Data.Get.EpicBuffFraction(EpicBuffID.Labor_Subsidy);

    /// <summary>What the labour subsidy leaves of a salary raise's price.</summary>
    public static float PriceFactor_Subsidy => Mendwell.SavedData.PriceFactorOf(EpicBuff_Subsidy);

    public static float EpicBuff_R_and_D(DepartmentData.Type type) => Data.Get.EpicBuffFraction(dic_idBuff_r_and_d[type]);

    /// <summary>What the research discount leaves of a level's price.</summary>
    public static float PriceFactor_R_and_D(DepartmentData.Type type) => Mendwell.SavedData.PriceFactorOf(EpicBuff_R_and_D(type));
}
