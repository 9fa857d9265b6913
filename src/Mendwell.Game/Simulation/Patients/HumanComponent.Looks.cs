/*
 * Controls how a person looks: body, pose, shadow, lighting, particles and visibility. Initialize
 * must run after a body has been put under tr_parent_human, since it searches there for the
 * animator and the mesh. Until then the animator is null and poses are only remembered.
 * SetAnimation records each pose in lastAnimator, and OnVisibility plays it again when the person
 * comes into view, so changes made out of sight are not lost.
 */
using static Mendwell.DepartmentData.Type;

namespace Mendwell;

public sealed partial class HumanComponent
{
    /// <summary>The pose in which each department treats a patient.</summary>
    public static readonly IReadOnlyDictionary<DepartmentData.Type, AnimatorParams> dic_humanAnimator_departmentContext =
        new Dictionary<DepartmentData.Type, AnimatorParams>
        {
            [Department_Reception] = AnimatorParams.Negotiation,
            [Department_0] = AnimatorParams.Sleep,
            [Department_1] = AnimatorParams.Seat_Sick,
            [Department_2] = AnimatorParams.Seat,
            [Department_3] = AnimatorParams.Sleep_Talking,
            [Department_4] = AnimatorParams.Seat_Diagonal,
            [Department_5] = AnimatorParams.Seat,
            [Department_6] = AnimatorParams.Sleep,
            [Department_7] = AnimatorParams.Seat,
            [Department_8] = AnimatorParams.Negotiation,
            [Department_9] = AnimatorParams.Sleep,
            [Department_10] = AnimatorParams.Sleep,
        };

    /// <summary>
    /// Indexed by the enum's value, which works because the members count up from 0 without gaps:
    /// Waiting is 4 and gives "Waiting". The names are those of the animator's states, so renaming
    /// a member changes the state that is played.
    /// </summary>
    private static readonly string[] StateNames = Enum.GetNames<AnimatorParams>();

    public required Node obj_parent_render;
    public required MeshRenderer spriteRenderer_shadow;
    public required Node tr_parent_particles;
    public required Node tr_parent_particles_status;
    public required OnVisibilityComponent onVisibilityComponent;
    public required Node tr_parent_human;

    private ParticleEmitter[] particles = [];
    private ParticleEmitter[] particles_status = [];
    private Animator? animator;
    private MeshRenderer? skinned;
    /// <summary>
    /// Remembered so that SetAnimation can apply the pace again with each new pose.
    /// </summary>
    private float last_agent_speed;

    /// <summary>The animator's states, and its one parameter.</summary>
    public enum AnimatorParams : byte
    {
        Seat,
        Idle,
        Move,
        Speed,
        Waiting,
        Negotiation,
        Sleep,
        Seat_Sick,
        Sleep_Talking,
        Seat_Diagonal,
    }

    /// <summary>
    /// The values are indices into particles, so their order has to match the emitters under
    /// tr_parent_particles.
    /// </summary>
    public enum Particle : byte
    {
        SMOKE,
        HEAL,
    }

    /// <summary>
    /// Indexes particles_status in the same way, by the order of the emitters under
    /// tr_parent_particles_status.
    /// </summary>
    public enum Emote : byte
    {
        Angry,
        Happy,
    }

    /// <summary>
    /// The pose last asked for, even if it could not be played at the time. It starts as Move, as a
    /// new patient sets off at once.
    /// </summary>
    public AnimatorParams lastAnimator { get; private set; } = AnimatorParams.Move;

    public Node ParentRender => obj_parent_render;

    public ParticleEmitter Item(Particle particle) => particles[(int)particle];

    /// <summary>Takes over the body that was put under <see cref="tr_parent_human"/>.</summary>
    public void Initialize()
    {
        // An animator already found is kept, while the mesh below is searched for on each call.
        animator ??= tr_parent_human.Find<Animator>()!;
        Utils.Handle_Animator(animator);
        skinned = tr_parent_human.Find<MeshRenderer>();
        animator.Controller = Service.Local.Get.runtimeAnimCtrl_human;
        onVisibilityComponent.OnVisibility = OnVisibility;
    }

    public void SetSpeed(float speed)
    {
        agent.Speed = last_agent_speed = speed;
        // The animation keeps up with the legs but never drops below normal pace: speed 9 plays at
        // 3, speed 2 at 1.
        animator?.SetFloat(nameof(AnimatorParams.Speed), Math.Max(speed / 3, 1));
    }

    public void SetAnimation(AnimatorParams state)
    {
        SetSpeed(last_agent_speed);
        lastAnimator = state;
        // Speed is the animator's parameter and not a state, so there is nothing to play.
        if (state == AnimatorParams.Speed)
            return;

        // Only upright poses cast the shadow. Lying and seated ones switch it off.
        ToggleShadow(state is AnimatorParams.Idle or AnimatorParams.Move or AnimatorParams.Waiting or AnimatorParams.Negotiation);
        animator?.Node.At(Vector3.Zero);
        // An inactive animator is not told to play. The pose is already in lastAnimator for
        // OnVisibility to pick up.
        if (animator is { Node.ActiveInHierarchy: true })
            animator.Play(StateNames[(int)state]);
    }

    /// <summary>
    /// Each department type used here needs an entry in the dictionary, since a missing key throws.
    /// </summary>
    public void SetAnimationByDepartment(DepartmentData.Type type) => SetAnimation(dic_humanAnimator_departmentContext[type]);

    /// <param name="unlit">Indoors, where night does not fall.</param>
    public void SetUnlitMaterial_SkinnedMesh(bool unlit) =>
        skinned?.Material = unlit ? Service.Local.Get.material.mat_V_Unlit : Service.Local.Get.material.mat_V_Base;

    public void PlayEmote(Emote emote) => particles_status[(int)emote].Play();

    public void ToggleShadow(bool on) => spriteRenderer_shadow.Enabled = on;

    public void OnVisibility(bool visible)
    {
        obj_parent_render.Active = visible;
        // The render is switched on before the pose is played, because SetAnimation skips an
        // animator that is inactive in the hierarchy.
        if (visible)
            SetAnimation(lastAnimator);
    }

    protected override void OnCreate()
    {
        obj_vip_buss.Active = IsBuss;
        Supply.Components(tr_parent_particles, out particles);
        Supply.Components(tr_parent_particles_status, out particles_status);
        // Applies the present visibility by hand, as the callback is only attached in Initialize
        // and reports later changes.
        OnVisibility(onVisibilityComponent.isVisible);
    }
}
