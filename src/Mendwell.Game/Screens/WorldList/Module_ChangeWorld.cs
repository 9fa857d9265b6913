/*
 * Plays the celebration for the next world and then moves the player there. OnCreate works out the
 * reward, fills the texts and hides the parts. OnStart runs Celebrate, which fades the screen in,
 * throws confetti, brings up the accept button and publishes Key.OnFinishChangeWorldCelebration.
 * Accept fades the scene view and hands over to World.Change_NextWorld. The reward count is a
 * routine of its own, started through StartRewardCount.
 */
using Service;
using static System.FormattableString;

namespace Mendwell;

/// <summary>The celebration between buying the next world and moving there.</summary>
public sealed class Module_ChangeWorld : Module
{
    private const float ConfettiSeconds = 8;

    public required Canvas canvas;
    public required RectNode rect_transform_title;
    public required RectNode rect_transform_icon_world;
    public required RectNode rect_transform_description;
    public required RectNode rect_transform_reward;
    public required Button button_accept;
    public required CanvasGroup canvas_group_global;
    public required CanvasGroup canvas_group_scene_view;
    public required CanvasGroup canvas_group_accept;
    public required Image img_icon_world;
    public required TextUI text_title;
    public required TextUI text_description;
    public required TextUI text_reward;
    public required TextUI text_reward_amount;
    public required TextUI text_button_accept;
    /// <summary>
    /// OnCreate replaces the 10 with the ratio of the two income factors, rounded up: 5 over 2 is
    /// 2.5 and becomes 3.
    /// </summary>
    public double reward = 10;
    public float speedCountUp;

    /// <summary>The seconds that the count takes.</summary>
    public float speedCountCurreny;
    private bool isAccepted;

    public static void Conffetti()
    {
        UI_VFX_Confetti.Display();
        UI_VFX_Confetti.HideDelay(ConfettiSeconds);
    }

    public void StartRewardCount() => StartRoutine(CountReward());

    protected override void OnCreate()
    {
        int next = ChangeWorld.NextWorldIndex;
        WorldData world = ChangeWorld.Data(next);
        // What the move multiplies each payment by: the first world already pays double, so reaching the second only doubles.
        reward = Math.Ceiling(ChangeWorld.IncomeFactor(next) / ChangeWorld.IncomeFactor(ChangeWorld.CurrentWorldIndex));
        string name = Utils.ToColor(Translate.Text(Invariant($"world_type_{next}_title")), "#FECB12");
        text_title.text = Translate.Text("change_world_title", "\n" + name);
        text_reward.text = Translate.Text("change_world_reward");
        text_description.text = Translate.Text(Invariant($"change_world_type_{next}_description"));
        // The full amount stands here until CountReward starts over from x0.
        text_reward_amount.text = Translate.Text("change_world_reward_value", reward);
        text_button_accept.text = Translate.Text("change_world_button_claim");
        img_icon_world.Sprite = world.spri_icon;
        // The count is timed to last as long as its sound.
        speedCountCurreny = Audio.Get_Lenght_Money_Counter;
        canvas_group_global.Alpha = canvas_group_accept.Alpha = 0;
        rect_transform_title.LocalScale = rect_transform_icon_world.LocalScale = Vector3.Zero;
        rect_transform_description.LocalScale = rect_transform_reward.LocalScale = Vector3.Zero;
    }

    protected override void OnSubscription(bool condition)
    {
        condition.Subscribe(button_accept, Accept);
        Middleware<Button>.Subscribe_Publish(condition, Key.Tutorial_ChangeWorld_Celebrate_Button, AcceptButton);
    }

    protected override void OnStart() => StartRoutine(Celebrate());

    private Button AcceptButton() => button_accept;

    private IEnumerator Celebrate()
    {
        Audio.Play(GeneralSounds._36_Confetti);
        yield return canvas_group_global.FadeFully(away: false, 0.35f);
        yield return Wait.RealSeconds(1);
        Conffetti();
        // The confetti lasts 8 seconds, so it is still up when the accept button starts to fade in
        // after 7.
        yield return Wait.RealSeconds(7);
        yield return canvas_group_accept.FadeFully(away: false, 0.3f);
        Middleware.Invoke_Publish(Key.OnFinishChangeWorldCelebration);
    }

    private IEnumerator CountReward()
    {
        Audio.Play_Sound_Money_Counter();
        // Adds the reward divided by the duration for each second passed: 4 over 2 seconds at 0.02
        // a frame is 0.04, so x2 appears after about 50 frames. Unscaled time keeps the pace when
        // game time is slowed.
        for (double shown = 0; shown < reward; shown += reward / speedCountCurreny * GameTime.UnscaledDelta)
        {
            text_reward_amount.text = Invariant($"x{Math.Floor(shown)}");
            yield return null;
        }

        // The loop shows floored values below the reward and stops on reaching it, so the end
        // value is written here.
        text_reward_amount.text = Invariant($"x{reward}");
    }

    private void Accept()
    {
        // A second press during the fade would otherwise start the world change twice.
        if (isAccepted)
            return;

        isAccepted = true;
        StartRoutine(canvas_group_scene_view.FadeFully(away: true, 0.1f).DoNext(World.Change_NextWorld));
    }
}
