/*
 * Compares canvas sort orders in a real played game, to prove that effects and speech are layered
 * as a player needs them. Each test plays to the moment when both things are on screen, reads
 * their orders through OrderOf and expects the higher number in front.
 */
using Mendwell.Playtest;

namespace Mendwell.Game.Tests;

/// <summary>What is drawn over what, where a player found something hidden.</summary>
public sealed class InFrontTests
{
    [Fact]
    public void A_payment_s_amount_rises_in_front_of_the_quest_cards_and_behind_a_sheet()
    {
        using var game = Play.From(Stage.Early).Start();
        game.WaitUntil(() => game.Find<TextMeshManager>().tr_parent_textMeshAnim.Children.Count > 0, 120, "a patient to pay");
        // Read once and kept, since the floating amount may be gone by the time the sheet is open.
        int amount = OrderOf(game.Find<TextMeshManager>().tr_parent_textMeshAnim.Children[0]);
        Assert.True(amount > OrderOf(Sight.Find("Quest0").First()), $"The amount is drawn at {amount}, under the quest cards.");

        game.Tap("Overview").WaitForScene(SceneData.ManagerModal).Wait(1);
        Assert.True(amount < OrderOf(Sight.Find("Close").Single()), $"The amount is drawn at {amount}, over the sheet.");
    }

    [Fact]
    public void The_head_nurse_speaks_in_front_of_the_confetti_she_cheers_with()
    {
        using Play game = Play.From(Stage.AtTutorial(ETutorialStep.NewHospital)).Start().FollowTutorial(1);
        game.WaitForPrompt();
        // Only emitters with live particles count here, and the check below that some exist keeps
        // the loop from passing on idle ones.
        ParticleEmitter[] confetti = [.. game.Find<Module_UI_FX_Particles>().Node.FindAll<ParticleEmitter>().Where(each => each.Count > 0)];
        Assert.NotEmpty(confetti);

        int words = OrderOf(Sight.Find("Chat").Single());
        foreach (ParticleEmitter each in confetti.Append(game.Find<UI_VFX_Confetti_Module>().particle))
            Assert.True(words > OrderOf(each.Node), $"The nurse's words are drawn at {words}, under confetti at {OrderOf(each.Node)}.");
    }

    /// <summary>
    /// The nearest canvas above the node decides. A node without one fails here with a null
    /// reference.
    /// </summary>
    private static int OrderOf(Node node) => node.FindAbove<Canvas>()!.SortOrder;
}
