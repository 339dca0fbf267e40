namespace Quorvane.Dev;

/// <summary>How long the Watchman was about at one threat level, how often he came, and how long each quiet lasted.</summary>
internal sealed class PresenceTally
{
    public float Seconds { get; private set; }

    public float PresentSeconds { get; private set; }

    public int Arrivals { get; private set; }

    /// <summary>Seconds from each of his departures to his next arrival.</summary>
    public List<float> Quiets { get; } = [];

    private float? quietSince;
    private bool wasPresent;

    public void Add(float seconds, bool present, float now)
    {
        Seconds += seconds;
        if (present)
            PresentSeconds += seconds;
        if (present && !wasPresent)
        {
            Arrivals++;
            if (quietSince is { } since)
                Quiets.Add(now - since);
        }
        if (!present && wasPresent)
            quietSince = now;
        wasPresent = present;
    }

    /// <summary>A break in the watching, after which a quiet is not measured until he has come and gone again.</summary>
    public void Interrupt() => (quietSince, wasPresent) = (null, false);

    public string Describe()
    {
        float minutes = Seconds / 60f;
        string quiets = Quiets.Count == 0
            ? "no quiet between two visits"
            : $"quiet between visits {Quiets.Min():0}..{Quiets.Max():0} s, mean {Quiets.Average():0}";
        return $"{Seconds:0} s watched: present {(minutes > 0f ? PresentSeconds / minutes : 0f):0.0} s a minute "
            + $"({(Seconds > 0f ? 100f * PresentSeconds / Seconds : 0f):0} %), {(minutes > 0f ? Arrivals / minutes : 0f):0.00} arrivals a minute, {quiets}";
    }
}
