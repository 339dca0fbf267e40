/*
 * Plays one full-screen advertisement from a template. Show spawns its canvas and leaves the
 * timing to the countdown, whose end removes the canvas and raises the notices.
 */
namespace Quorvane.Engine;

internal sealed class HouseFullScreenAd(Template template, bool rewards) : IFullScreenAd
{
    private SceneObject? canvas;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? rewardEarned = null)
    {
        if (!CanShow)
        {
            Fail("it has been shown already.");
            return;
        }

        // Cleared before spawning, so a template without a countdown uses the advertisement up
        // too.
        CanShow = false;
        canvas = HouseAdProvider.SpawnKept(template);
        if (canvas.FindBelow<AdCountdown>() is not { } countdown)
        {
            Fail($"'{template.Name}' has no countdown.");
            return;
        }

        countdown.Ended += () =>
        {
            // Notify waits for its handler, so the canvas is destroyed first and the reward
            // handler returns before Closed is raised.
            Dispose();
            if (rewards)
                HouseAdProvider.Notify(rewardEarned);
            HouseAdProvider.Notify(Closed);
        };
    }

    public void Dispose()
    {
        CanShow = false;
        canvas?.Destroy();
    }

    private void Fail(string reason) => HouseAdProvider.Notify(() => FailedToShow?.Invoke(reason));
}
