namespace Velmo.Harness;

/// <summary>The random player's own chance, apart from the game's.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public int Below(int limit) => _random.Next(limit);

    public bool OneIn(int times) => Below(times) == 0;

    public float Between(float min, float max) => Maths.Lerp(min, max, _random.NextSingle());

    public Vector2 Within(Rect area) => new(Between(area.X, area.Max.X), Between(area.Y, area.Max.Y));

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>Does one of the moves, each as often as its weight says.</summary>
    public void Do(params (int Weight, Action Move)[] moves)
    {
        int left = Below(moves.Sum(move => move.Weight));
        moves.First(move => (left -= move.Weight) < 0).Move();
    }
}
