using System.Reactive.Subjects;

namespace Velmo.Engine;

/// <summary>A value that tells a new subscriber what it is now, and every subscriber when it changes.</summary>
public sealed class ObservableValue<T>(T initial) : IObservable<T>, IDisposable
{
    private readonly BehaviorSubject<T> _subject = new(initial);

    public T Value
    {
        get => _subject.Value;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(value, Value))
                _subject.OnNext(value);
        }
    }

    public IDisposable Subscribe(IObserver<T> observer) => _subject.Subscribe(observer);

    /// <summary>Ends every subscription.</summary>
    public void Dispose() => _subject.OnCompleted();
}
