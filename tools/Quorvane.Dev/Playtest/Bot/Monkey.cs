namespace Quorvane.Dev;

/// <summary>Fits of random input. In between it leaves the game to the pilot, so that they come in every part of a run.</summary>
internal sealed class Monkey(Hands hands, Random whims, GameLoop loop)
{
    private const float DeedsPerSecond = 6f;

    private bool raging;
    private float moodEnds;
    private Vector2 stride;
    private Vector2 turnRate;

    /// <summary>False between two fits.</summary>
    public bool TryAct()
    {
        if (Clock.RealNow >= moodEnds)
        {
            raging = !raging;
            moodEnds = Clock.RealNow + whims.NextSingle() * (raging ? 8f : 25f);
        }
        if (!raging)
            return false;

        if (whims.NextSingle() < DeedsPerSecond * Clock.RealDelta)
            DoSomething();
        (hands.Stride, hands.Turn, hands.Sprints) = (stride, turnRate * Clock.RealDelta, stride.Y > 0f);
        return true;
    }

    private void DoSomething()
    {
        switch (whims.Next(12))
        {
            case 0: hands.Interact(); break;
            case 1: hands.SwitchFlashlight(); break;
            case 2: hands.AdvanceDialogue(); break;
            case 3: hands.Pause(); break;
            case 4: hands.Poke(AnyPoint() * App.ScreenSize); break;
            case 5: LeaveTheApplication(); break;
            case 6 or 7: (stride, turnRate) = (AnyPoint() * 2f - Vector2.One, (AnyPoint() * 2f - Vector2.One) * 300f); break;
            default: PokeAnyControl(); break;
        }
    }

    private Vector2 AnyPoint() => new(whims.NextSingle(), whims.NextSingle());

    private void LeaveTheApplication()
    {
        loop.SetFocused(false);
        loop.SetPaused(true);
        loop.SetPaused(false);
        loop.SetFocused(true);
    }

    /// <summary>Also one that is covered, or in the middle of its panel's animation.</summary>
    private void PokeAnyControl()
    {
        List<Control> controls = Scene.FindAll<Control>();
        if (controls.Count == 0)
            return;
        Area area = controls[whims.Next(controls.Count)].ScreenArea;
        hands.Poke(area.Min + area.Size * AnyPoint());
    }
}
