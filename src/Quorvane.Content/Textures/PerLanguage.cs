using System.Collections.Concurrent;

namespace Quorvane.Content;

/// <summary>Something with words on it, made once for each language that it is asked for in.</summary>
public sealed class PerLanguage<T>(Func<T> make)
{
    private readonly ConcurrentDictionary<string, Lazy<T>> made = [];

    /// <summary>The one in the language that is selected now. A model that takes it up is made for each language too.</summary>
    public T Current
    {
        get
        {
            Words.NoteLookup();
            return made.GetOrAdd(Words.Language, code => new Lazy<T>(() => Words.BuildIn(code, make))).Value;
        }
    }
}
