namespace Quorvane.Content;

/// <summary>Holds back work that would otherwise compete with the first frames of a scene, for which the player waits.</summary>
internal sealed class AfterFadeIn(Action work) : Component
{
    private const float FadeInSeconds = 0.4f;

    protected override void OnStarted() => Run(WaitAndWork());

    private IEnumerable<Wait> WaitAndWork()
    {
        yield return Wait.RealSeconds(FadeInSeconds);
        work();
    }
}
