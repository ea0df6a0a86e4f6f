/*
 * Builds a KeyTable for each engine type, so that a value becomes an object with fixed keys. On
 * reading, KeyTable puts the values into key order, whatever their order in the JSON, and the
 * create lambda takes them out one after another.
 */
namespace Velmo.Serialize;

/// <summary>Resolves vectors, rotations, colours and boxes, each as an object of its components.</summary>
internal sealed class EngineValueResolver : MappedResolver
{
    private EngineValueResolver()
    {
        // Arguments are evaluated from left to right, so the first Real gets x and the second y;
        // the Key calls must keep that order. {"y":2} is read as 0 and 2.
        Add(new KeyTable<Vector2>(read => new(read.Real(), read.Real()))
            .Key("x", v => v.X).Key("y", v => v.Y));
        Add(new KeyTable<Vector3>(read => new(read.Real(), read.Real(), read.Real()))
            .Key("x", v => v.X).Key("y", v => v.Y).Key("z", v => v.Z));
        Add(new KeyTable<Vector4>(read => new(read.Real(), read.Real(), read.Real(), read.Real()))
            .Key("x", v => v.X).Key("y", v => v.Y).Key("z", v => v.Z).Key("w", v => v.W));
        Add(new KeyTable<Quaternion>(read => new(read.Real(), read.Real(), read.Real(), read.Real()))
            .Key("x", q => q.X).Key("y", q => q.Y).Key("z", q => q.Z).Key("w", q => q.W));
        Add(new KeyTable<Color>(read => new(read.Real(), read.Real(), read.Real(), read.Real()))
            .Key("r", c => c.R).Key("g", c => c.G).Key("b", c => c.B).Key("a", c => c.A));
        Add(new KeyTable<Rect>(read => new(read.Real(), read.Real(), read.Real(), read.Real()))
            .Key("x", r => r.X).Key("y", r => r.Y).Key("width", r => r.Width).Key("height", r => r.Height));
        // Both parts are objects themselves, read by the resolver's Vector3 formatter; an absent
        // one is the default Vector3.
        Add(new KeyTable<Bounds>(read => new(read.Next<Vector3>(), read.Next<Vector3>()))
            .Key("min", box => box.Min).Key("max", box => box.Max));
    }

    public static EngineValueResolver Instance { get; } = new();
}
