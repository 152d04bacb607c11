using System.Buffers;
using System.Linq.Expressions;
using System.Runtime.CompilerServices;
using System.Text;
using MessagePack;

namespace Kinra.Engine.Storage;

/// <summary>
/// The saved layout of one record type: its stored names, in order, and the members that they stand for.
/// A stored name that it does not know is passed over; a name that is not stored leaves its member alone.
/// </summary>
/// <param name="create">Makes a record in the state that reading starts from.</param>
public sealed class RecordSerializer<T>(Func<T> create) where T : class
{
    readonly List<(byte[] Name, ValueWriter<T> Write, Action<T, T> Copy)> written = [];
    readonly Dictionary<string, MemberReader> read = [];
    bool readsOnly;
    bool immutable;

    delegate void MemberReader(ref MessagePackReader reader, T record);

    internal SaveKind<T?> Kind => new(Write, Read, Copy);

    /// <summary>A text, byte, integer, float, flag or list of texts. Its setter may be private or init.</summary>
    public RecordSerializer<T> Property<TValue>(string name, Expression<Func<T, TValue>> member) =>
        Add(name, member.Compile(), Setter(member), SaveKind.Of<TValue>());

    /// <summary>A plain value that is no member as it stands.</summary>
    public RecordSerializer<T> Property<TValue>(string name, Func<T, TValue> get, Action<T, TValue> set) =>
        Add(name, get, set, SaveKind.Of<TValue>());

    /// <summary>A list of records, which reading replaces.</summary>
    public RecordSerializer<T> List<TItem>(
        string name, Expression<Func<T, IReadOnlyList<TItem>?>> member, RecordSerializer<TItem> items)
        where TItem : class => Add(name, member.Compile(), Setter(member), items.ListKind<IReadOnlyList<TItem>?>());

    /// <summary>A record, which is read into the one that the member holds, or made if it holds none.</summary>
    public RecordSerializer<T> Record<TInner>(
        string name, Expression<Func<T, TInner?>> member, RecordSerializer<TInner> inner) where TInner : class
    {
        var (get, set) = (member.Compile(), Setter(member));
        return Add(
            name,
            [MethodImpl(MethodImplOptions.AggressiveOptimization)] (ref writer, record) =>
                inner.Write(ref writer, get(record)),
            (ref reader, record) => set(record, inner.ReadInto(ref reader, get(record))),
            (source, copy) => set(copy, inner.Copy(get(source))));
    }

    /// <summary>
    /// Records of this type never change once made (their members are init-only and hold nothing that changes),
    /// so a snapshot shares them instead of copying.
    /// </summary>
    public RecordSerializer<T> Immutable()
    {
        immutable = true;
        return this;
    }

    /// <summary>The properties listed after this are accepted from a file but never written.</summary>
    public RecordSerializer<T> AlsoReads()
    {
        readsOnly = true;
        return this;
    }

    internal SaveKind<TList> ListKind<TList>() where TList : IReadOnlyList<T?>? => SaveKind.ListOf<TList, T?>(Kind);

    /// <summary>Fills a record, or a new one in place of null. An absent record leaves it as it is.</summary>
    internal T? ReadInto(ref MessagePackReader reader, T? record)
    {
        if (reader.TryReadNil())
            return record;

        record ??= create();
        for (var count = reader.ReadMapHeader(); count > 0; count--)
        {
            if (read.TryGetValue(reader.ReadString() ?? "", out var readMember))
                readMember(ref reader, record);
            else
                reader.Skip();
        }
        return record;
    }

    T? Read(ref MessagePackReader reader) => ReadInto(ref reader, null);

    /// <summary>A new record that writes just as this one does now, whatever becomes of this one.</summary>
    T? Copy(T? record)
    {
        if (record is null || immutable)
            return record;

        var copy = create();
        foreach (var member in written)
            member.Copy(record, copy);
        return copy;
    }

    /// <summary>A new record read back from what this one writes, so that no list or record in it is shared.</summary>
    public T? Clone(T? record)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(bytes);
        Write(ref writer, record);
        writer.Flush();
        var reader = new MessagePackReader(bytes.WrittenMemory);
        return Read(ref reader);
    }

    // Saves are too rare for the runtime to optimise their loops by itself before one has stalled a frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Write(ref MessagePackWriter writer, T? record)
    {
        if (record is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteMapHeader(written.Count);
        foreach (var (name, writeMember, _) in written)
        {
            writer.WriteString(name);
            writeMember(ref writer, record);
        }
    }

    RecordSerializer<T> Add<TValue>(string name, Func<T, TValue> get, Action<T, TValue> set, SaveKind<TValue> kind) =>
        Add(
            name,
            [MethodImpl(MethodImplOptions.AggressiveOptimization)] (ref writer, record) =>
                kind.Write(ref writer, get(record)),
            (ref reader, record) => set(record, kind.Read(ref reader)),
            (source, copy) => set(copy, kind.Copy(get(source))));

    RecordSerializer<T> Add(string name, ValueWriter<T> writeMember, MemberReader readMember, Action<T, T> copyMember)
    {
        read.Add(name, readMember);
        if (!readsOnly)
            written.Add((Encoding.UTF8.GetBytes(name), writeMember, copyMember));
        return this;
    }

    static Action<T, TValue> Setter<TValue>(Expression<Func<T, TValue>> member)
    {
        var value = Expression.Parameter(typeof(TValue));
        var assign = Expression.Assign(member.Body, Expression.Convert(value, member.Body.Type));
        return Expression.Lambda<Action<T, TValue>>(assign, member.Parameters[0], value).Compile();
    }
}
