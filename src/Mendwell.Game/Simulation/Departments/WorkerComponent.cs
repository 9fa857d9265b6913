/*
 * Runs one work post, for a doctor or a reception desk, through a repeating cycle. SetHuman
 * reserves the post and sends the patient to it, IsReadyToWork turns true on arrival,
 * BeginHumanWaitWorking starts the wait, and WorkFinished frees the post and settles the money.
 * Init must come first, since the timer, the model and the type all read the data it stores. The
 * kind of data decides between the two roles: ReceptionDepartmentData takes payment, any other
 * adds debt.
 */
using static System.FormattableString;

namespace Mendwell;

/// <summary>A doctor, who adds to a patient's debt, or a reception desk, which turns the debt into money.</summary>
public sealed class WorkerComponent : Component
{
    private static readonly GeneralSounds[] PaymentSounds =
        [GeneralSounds._11_Cobrar_Recepcion_1, GeneralSounds._12_Cobrar_Recepcion_2, GeneralSounds._13_Cobrar_Recepcion_3];

    public required Node tr_parent_mesh;
    public required Node tr_parent_effect;
    public required WaitComponent comp_wait;
    public required OnVisibilityComponent OnVisibilityComponent;
    public required Node obj_renderer;
    public required SoundSource audio_reception_work_done;
    public Action<HumanComponent>? OnFinishWork;

    /// <summary>
    /// A fraction, not a percentage: 0.25 takes a quarter off the service time.
    /// </summary>
    private float percent_productivity;
    private ParticleEmitter[] part_vfxs = [];
    private int indexWorker = -1;
    private bool inited;
    private DepartmentData data = null!;
    private DepartmentComponent comp_department = null!;

    public enum VFX
    {
        Dollar,
    }

    public HumanComponent? comp_humanInWorker { get; private set; }

    public Node Tr_workPoint { get; private set; } = null!;

    /// <summary>
    /// False from the moment a patient is assigned, while they are still walking, so the post
    /// cannot be promised twice.
    /// </summary>
    public bool IsAvailableToWork => !comp_humanInWorker.Exists();

    public bool IsReadyToWork => !comp_wait.IsWaiting && comp_humanInWorker.Exists() && comp_humanInWorker.ReachDestiny;

    public DepartmentData.Type TypeDepartment => data.type;

    /// <summary>
    /// Read when a treatment ends, so the patient is charged the department's income at that
    /// moment, not at the start.
    /// </summary>
    public double CostPerService => comp_department.GetIncome();

    public ParticleEmitter this[VFX effect] => part_vfxs[(int)effect];

    public void Init(DepartmentComponent departmentComponent, DepartmentData departmentData, Pointer p_roomPoint, int workerIndex)
    {
        // A repeated call changes nothing, so the first department, data and index stay for good.
        if (inited)
            return;

        (inited, comp_department, data, indexWorker) = (true, departmentComponent, departmentData, workerIndex);
        Tr_workPoint = p_roomPoint.Transform(EPointerRoomPoint.TRANSFORM_CLIENT_ATTENDED);
        Node.Name = Invariant($"{indexWorker} Worker ({data.type})");
        ChangeModel(data);
        RefreshBoosterWorker();
    }

    public void ChangeModel(DepartmentData of)
    {
        Supply.ClearChilds(tr_parent_mesh);
        (of is ReceptionDepartmentData reception ? reception.workers[indexWorker].pref_worker : of.prefab_workerModel)
            .Create(tr_parent_mesh);
    }

    public void OnVisibility(bool isVisible) => obj_renderer.Active = isVisible;

    public void RefreshBoosterWorker()
    {
        int level = Service.Data.Get[data.type].workerLevels[indexWorker];
        float seconds = Utils.IsTutorial_init ? 1
            : data is ReceptionDepartmentData reception ? reception.Get_Reception_Delay(indexWorker, level)
            : data.Get_Worker_Delay(level);
        // The buff shortens the time but never below the least service time: 10 s at 0.25 becomes
        // 7.5 s, and 10 s at 0.96 would be 0.4 s but is held at 0.5 s. Call this again whenever
        // the worker's level or the buff changes, as the timer keeps the result.
        comp_wait.SetTimer(IdleMath.IdleMathUtils.General_SpeedUp(seconds, percent_productivity));
    }

    public void SetDepartmentManagerBuff(float fraction)
    {
        percent_productivity = fraction;
        RefreshBoosterWorker();
    }

    public void SetHuman(HumanComponent human)
    {
        comp_humanInWorker = human;
        human.SetPosition(Tr_workPoint.Position);
    }

    public void BeginHumanWaitWorking()
    {
        // Needs a patient at the post; check IsReadyToWork before calling.
        HumanComponent human = comp_humanInWorker!;
        human.Warp(Tr_workPoint);
        if (!comp_wait.IsInstantWait)
            human.SetAnimationByDepartment(data.type);
        if (data is not ReceptionDepartmentData)
        {
            human.Item(HumanComponent.Particle.SMOKE).Play();
            human.Item(HumanComponent.Particle.HEAL).Play();
        }

        // Makes IsReadyToWork false, so the same patient's service is not begun a second time.
        comp_wait.IsWaiting = true;
    }

    public void WorkFinished()
    {
        HumanComponent human = comp_humanInWorker!;
        human.PlayEmote(HumanComponent.Emote.Happy);
        human.SetAnimation(HumanComponent.AnimatorParams.Move);
        if (comp_wait.IsInstantWait)
            StartRoutine(ReplayAnimation(human));
        // Set before OnFinishWork, so a listener can replace it with another status, as
        // DepartmentsManager does with WantExit when a payment ends, without being overwritten
        // here.
        human.CurrentStatus = HumanComponent.Status.WaitNextRoute;
        comp_wait.ClearWait();

        // Freed before anyone is told, so that a listener that throws cannot close the desk for good.
        comp_humanInWorker = null;
        OnFinishWork?.Invoke(human);
        if (data is ReceptionDepartmentData)
        {
            TakePayment(human);
        }
        else
        {
            human.AddDebt(CostPerService);
            human.Item(HumanComponent.Particle.SMOKE).Play();
            human.Item(HumanComponent.Particle.HEAL).Stop();
        }
    }

    public void OnChangeLevel(Pointer p_roomPoint)
    {
        Node post = p_roomPoint.Transform(EPointerRoomPoint.TRANSFORM_WORKER);
        (Node.Position, Node.Rotation) = (post.Position, post.Rotation);
        Tr_workPoint = p_roomPoint.Transform(EPointerRoomPoint.TRANSFORM_CLIENT_ATTENDED);
        // A patient being served is moved along with the post; one still on the way is not warped
        // here.
        if (comp_wait.IsWaiting)
            comp_humanInWorker?.Warp(Tr_workPoint);
    }

    protected override void OnCreate()
    {
        Supply.Components(tr_parent_effect, out part_vfxs);
        OnVisibilityComponent.OnVisibility = OnVisibility;
        audio_reception_work_done.Group = AudioSystem.Sound;
    }

    private static IEnumerator ReplayAnimation(HumanComponent human)
    {
        yield return null;
        yield return Wait.Seconds(1);
        // Over a second has passed since the work ended, and the patient may be gone by now.
        if (human.IsAlive)
            human.SetAnimation(human.lastAnimator);
    }

    private void TakePayment(HumanComponent human)
    {
        audio_reception_work_done.PlayOnce(Service.Audio.Get(Get.Any(PaymentSounds)));
        this[VFX.Dollar].Play();
        if (Service.Data.Get.IsBenefitFromAdsCampaign)
            Middleware.Invoke_Publish(Key.OnAdsCampaign_Buff_X2_Buyed);
        Service.Data.Get.EarnCurrency_Reception(human.SpendedMoney);
        // Saved straight after earning, so the payment does not wait for a later save.
        Service.Data.Save();
    }
}
