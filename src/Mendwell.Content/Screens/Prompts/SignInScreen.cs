/*
 * Builds the sign-in buttons for guest, Android and Apple, and the two animations that bring them
 * in and take them away. The frame's surface starts inactive; the display timeline switches it on
 * before moving it, and the hide timeline switches it off after. Both move it through Rise, so
 * fade and position stay in step.
 */
using ZKT.SignInModule;
using static Mendwell.Content.Kit;

namespace Mendwell.Content;

/// <summary>The first start's invitation. It stands on the loading picture's lawn, where the bar appears once it has gone.</summary>
internal static class SignInScreen
{
    private const float Drop = 320;

    public static Node Build()
    {
        Button guest = PushButton("Guest", Tone.Yellow, Icon(Icons.Play, 84), Lettering(76).OneLine().As(out var play)).Sized(560, 168);
        Button android = PushButton("Android", Tone.White, Lettering().As(out var androidLabel));
        Button apple = PushButton("Apple", Tone.White, Lettering().As(out var appleLabel));
        RectNode invitation = Column(Pile(guest).Sized(560, 168).With(Pulse(0.035f, 1.4f)), android, apple)
            .Anchored(Align.Bottom, 0, 50).Sized(560, 0).Fitted();

        var frame = new ScreenFrame(SortOrders.SignIn);
        frame.Surface.Active = false;
        var display = new Timeline().Call(() => frame.Surface.Active = true).Then(0.45f, Rise, Ease.OutBack);
        // The share is turned round, so Rise runs from 1 to 0. Switching the surface off has to
        // come last, or the way out would not be seen.
        var hide = new Timeline().Then(0.2f, share => Rise(1 - share), Ease.In).Call(() => frame.Surface.Active = false);
        var screen = new SignInUI_Module
        {
            button_guest = guest,
            button_android = android,
            button_apple = apple,
            text_button_guest = play,
            text_button_android = androidLabel,
            text_button_apple = appleLabel,
            feedback_signIn_display = frame.Add(new Feedback(display)),
            feedback_signIn_hide = frame.Add(new Feedback(hide)),
            graphicRaycaster = frame.Canvas,
        };
        return frame.Show(screen, invitation).With(new SignInModule());

        // At share 0 the surface is clear and 320 units low, at 0.5 it is 160 low, and at 1 it is
        // in place. OutBack overshoots 1, which lifts it a little above its place before it
        // settles.
        void Rise(float share)
        {
            frame.Group.Alpha = share;
            frame.Surface.AnchoredPosition = new Vector2(0, Drop * (share - 1));
        }
    }
}
