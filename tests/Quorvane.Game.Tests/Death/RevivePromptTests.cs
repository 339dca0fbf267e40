/*
 * Clicks both buttons of a runtime-made revive prompt in three states and compares the collected
 * answers with the expected order. The scene load lies between creation and the first Show, so the
 * prompt has to outlive it.
 */
namespace Quorvane.Game.Tests;

public sealed class RevivePromptTests
{
    [Fact]
    public void The_default_prompt_survives_a_load_and_answers_only_while_shown_and_able()
    {
        using var host = new WindowlessHost(new GameSetup { Scenes = [new Template("Next", _ => { })] });
        var prompt = QuorvaneRewardedRevivePrompt.CreateRuntimePrompt();
        host.Open("Next");
        List<string> answers = [];

        prompt.Show(rewardedAvailable: false, () => answers.Add("revive"), () => answers.Add("give up"));
        ClickBoth();
        Assert.True(prompt.dimOverlay!.Owner.Active && prompt.dimOverlay.Owner.SiblingIndex < prompt.Owner.SiblingIndex);

        // A click does not close the prompt, so the second round needs no new Show. The rounds
        // give one answer, then two, then none after Hide.
        prompt.SetRewardedAvailable(true);
        ClickBoth();
        prompt.Hide();
        ClickBoth();

        Assert.Equal(["give up", "revive", "give up"], answers);
        Assert.False(prompt.dimOverlay.Owner.Active);

        void ClickBoth()
        {
            host.Click(prompt.rewardedReviveButton!.ScreenArea.Center);
            host.Click(prompt.continueButton!.ScreenArea.Center);
        }
    }
}
