using System.Runtime.CompilerServices;
using MessagePack;

namespace Kinra.Engine.Storage;

delegate void ValueWriter<in T>(ref MessagePackWriter writer, T value);

delegate T ValueReader<out T>(ref MessagePackReader reader);

/// <summary>
/// How one kind of value is stored, and copied for a snapshot: the copy shares nothing that the game may change
/// afterwards. A file never names a type: the code that reads it does.
/// </summary>
sealed record SaveKind<T>(ValueWriter<T> Write, ValueReader<T> Read, Func<T, T> Copy);

static class SaveKind
{
    // The writers run thousands of times in one frame of a save, but too few saves come for the runtime to have
    // optimised them by then.
    static readonly SaveKind<string?> Text = new(
        [MethodImpl(MethodImplOptions.AggressiveOptimization)] (ref writer, text) => writer.Write(text),
        (ref reader) => reader.ReadString(),
        Same);

    static readonly object[] Plain =
    [
        Text,
        new SaveKind<byte>(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)] (ref writer, value) => writer.Write(value),
            (ref reader) => reader.ReadByte(),
            Same),
        new SaveKind<int>(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)] (ref writer, value) => writer.Write(value),
            (ref reader) => reader.ReadInt32(),
            Same),
        new SaveKind<float>(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)] (ref writer, value) => writer.Write(value),
            (ref reader) => reader.ReadSingle(),
            Same),
        new SaveKind<bool>(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)] (ref writer, value) => writer.Write(value),
            (ref reader) => reader.ReadBoolean(),
            Same),
        ListOf<List<string?>, string?>(Text),
        ListOf<IReadOnlyList<string?>, string?>(Text),
    ];

    /// <summary>The kind of a text, byte, integer, float, flag or list of texts.</summary>
    public static SaveKind<T> Of<T>() => Plain.OfType<SaveKind<T>>().FirstOrDefault()
        ?? throw new NotSupportedException($"A {typeof(T).Name} is no plain value: save it through a serializer.");

    /// <summary>The kind of a list, which is read, and copied, as a new <see cref="List{T}"/>.</summary>
    public static SaveKind<TList> ListOf<TList, TItem>(SaveKind<TItem> item) where TList : IReadOnlyList<TItem>? => new(
        [MethodImpl(MethodImplOptions.AggressiveOptimization)] (ref writer, list) =>
        {
            if (list is null)
            {
                writer.WriteNil();
                return;
            }
            writer.WriteArrayHeader(list.Count);
            for (var i = 0; i < list.Count; i++)
                item.Write(ref writer, list[i]);
        },
        (ref reader) =>
        {
            if (reader.TryReadNil())
                return default!;

            // The header refuses a count that the rest of the file is too short for.
            var count = reader.ReadArrayHeader();
            var list = new List<TItem>(count);
            while (list.Count < count)
                list.Add(item.Read(ref reader));
            return (TList)(object)list;
        },
        list =>
        {
            if (list is null)
                return default!;

            var copy = new List<TItem>(list.Count);
            for (var i = 0; i < list.Count; i++)
                copy.Add(item.Copy(list[i]));
            return (TList)(object)copy;
        });

    /// <summary>A value that nothing can change in place: texts are immutable, and numbers are copied anyway.</summary>
    static T Same<T>(T value) => value;
}
