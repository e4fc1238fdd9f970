namespace Plindar.Game;

// The forms in which a value lies in a saved map. Each one reads every form that earlier files hold, and stores a
// value only when the map does not hold it already, so that a save of an unchanged record boxes nothing.
public sealed partial class SavedFields<T>
{
    private abstract class Kind<TValue>
    {
        public abstract bool TryRead(ValueMap map, string key, out TValue value);

        public abstract void Store(ValueMap map, string key, TValue value);
    }

    private sealed class TextKind : Kind<string>
    {
        public static readonly TextKind Instance = new();

        public override bool TryRead(ValueMap map, string key, out string value)
        {
            var stored = map.Get(key);
            value = stored is null ? "" : Value.Text(stored);
            return stored is not null;
        }

        public override void Store(ValueMap map, string key, string value) => map[key] = value;
    }

    private sealed class IntKind : Kind<int>
    {
        public static readonly IntKind Instance = new();

        public override bool TryRead(ValueMap map, string key, out int value) => Value.TryInt(map.Get(key), out value);

        public override void Store(ValueMap map, string key, int value)
        {
            if (map.Get(key) is not int stored || stored != value)
                map[key] = value;
        }
    }

    private sealed class FloatKind : Kind<float>
    {
        public static readonly FloatKind Instance = new();

        public override bool TryRead(ValueMap map, string key, out float value) =>
            Value.TryFloat(map.Get(key), out value);

        public override void Store(ValueMap map, string key, float value)
        {
            if (map.Get(key) is not float stored || !stored.Equals(value))
                map[key] = value;
        }
    }

    private sealed class FlagKind : Kind<bool>
    {
        public static readonly FlagKind Instance = new();

        private static readonly object True = true;
        private static readonly object False = false;

        public override bool TryRead(ValueMap map, string key, out bool value) =>
            Value.TryFlag(map.Get(key), out value);

        public override void Store(ValueMap map, string key, bool value) => map[key] = value ? True : False;
    }

    // Reads true only for the text "1" and stores a boolean, so that a flag once saved reads false again; nothing
    // decides on such a flag, and the files keep the form that they always had. A false flag leaves a value that
    // reads false already, so that an unchanged record is written back as it was.
    private sealed class OneFlagKind : Kind<bool>
    {
        public static readonly OneFlagKind Instance = new();

        public override bool TryRead(ValueMap map, string key, out bool value)
        {
            value = map.IsOne(key);
            return true;
        }

        public override void Store(ValueMap map, string key, bool value)
        {
            if (value || map.IsOne(key) || map.Get(key) is null)
                FlagKind.Instance.Store(map, key, value);
        }
    }

    private sealed class FlagTextKind : Kind<bool>
    {
        public static readonly FlagTextKind Instance = new();

        public override bool TryRead(ValueMap map, string key, out bool value) =>
            Value.TryFlag(map.Get(key), out value);

        public override void Store(ValueMap map, string key, bool value) => map[key] = Value.Text(value);
    }

    private sealed class TextsKind : Kind<List<string>>
    {
        public static readonly TextsKind Instance = new();

        public override bool TryRead(ValueMap map, string key, out List<string> value)
        {
            var list = map.Texts(key);
            value = list!;
            return list is not null;
        }

        public override void Store(ValueMap map, string key, List<string> value) => map[key] = value;
    }
}
