/*
 * Checks the save format from writing to refusal of damaged files. Write and Read wrap a callback
 * in an Owner, so a test can go through SaveFile with just the half it needs. The serializers for
 * Pet and Home describe the records by name, and Saved is one sample file shared by the reading
 * and the damage tests. Others compare a snapshot with the bytes of its moment, or build a file by
 * hand with a valid checksum.
 */
using System.Buffers.Binary;
using System.IO.Hashing;

namespace Kinra.Tests.Engine;

public class SaveFileTests
{
    /// <summary>
    /// The factory supplies the values a record keeps when a name is missing from the file, here an
    /// empty name and an age of 3.
    /// </summary>
    static readonly RecordSerializer<Pet> Pets = new RecordSerializer<Pet>(() => new("", 3))
        .Property("Name", pet => pet.Name)
        .Property("Age", pet => pet.Age);

    /// <summary>
    /// Sold comes after AlsoReads and is not written: Saved is made with Sold set to true, yet a
    /// fresh Home read from it still says false.
    /// </summary>
    static readonly RecordSerializer<Home> Homes = new RecordSerializer<Home>(() => new())
        .Property("Rent", home => home.Rent)
        .Property("Rooms", home => home.Rooms)
        .Record("Guard", home => home.Guard, Pets)
        .List("Pets", home => home.Pets, Pets)
        .AlsoReads()
        .Property("Sold", home => home.Sold);

    /// <summary>
    /// Static fields are initialised from top to bottom and this one writes at once, so it has to
    /// stay below both serializers.
    /// </summary>
    static readonly byte[] Saved = Write(writer =>
    {
        var home = new Home { Rent = 12.34f, Rooms = ["hall"], Guard = new("Rex", 9), Pets = [new(null, 2)] };
        home.Sold = true;
        writer.WriteProperty("Week", 7);
        writer.WriteProperty("Home", home, Homes);
        writer.WriteProperty("Strays", new List<Pet> { new("Tom", 1), new("Kit", 2) }, Pets);
    });

    [Fact]
    public void RecordsComeBackAsTheyWereSaved() => Read(Saved, reader =>
    {
        var guard = new Pet("Old", 1);
        var home = new Home { Guard = guard, Pets = [new("Gone", 1)] };
        // Home is read before Week although it was written after it; properties are found by name,
        // not by position.
        reader.ReadIntoProperty("Home", home, Homes);

        Assert.Equal((12.34f, "hall", false), (home.Rent, home.Rooms!.Single(), home.Sold));
        // The guard already there is filled in place instead of being replaced, so references held
        // elsewhere stay valid.
        Assert.Same(guard, home.Guard);
        Assert.Equal([new("Rex", 9), new Pet(null, 2)], [guard, .. home.Pets]);
        // Names are matched by exact case: "week" is not found and gives the fallback of 5.
        Assert.Equal((7, 5), (reader.ReadProperty("Week", 0), reader.ReadProperty("week", 5)));
        Assert.Equal([new("Tom", 1), new Pet("Kit", 2)], reader.ReadProperty("Strays", [], Pets));
        // The result is the number of saved records, 2, although just one object was offered to be
        // filled.
        Assert.Equal(2, reader.ReadIntoProperty("Strays", [guard], Pets));
        Assert.Equal("Tom", guard.Name);
    });

    [Fact]
    public void ASnapshotEncodedLaterGivesTheBytesOfItsMoment()
    {
        var home = new Home { Rooms = ["hall"], Guard = new("Rex", 9), Pets = [new("Tom", 1)] };
        var owner = new Owner(writer =>
        {
            writer.WriteProperty("Home", home, Homes);
            writer.WriteProperty("Rooms", home.Rooms);
        }, _ => { });
        // The reference bytes must be taken before the changes below, at the same state as the
        // snapshot.
        var then = SaveFile.ToBytes(owner);
        var snapshot = SaveFile.Snapshot(owner);

        home.Rooms.Add("loft");
        home.Pets.Add(new("Kit", 2));
        (home.Guard, home.Sold) = (null, true);
        using var later = new PooledBuffer();
        snapshot.EncodeInto(later);

        Assert.Equal(then, later.WrittenSpan.ToArray());
        // Shows that the changes would have altered the bytes; without this the comparison above
        // could pass for nothing.
        Assert.NotEqual(then, SaveFile.ToBytes(owner));
    }

    [Fact]
    public void UnknownNamesArePassedOverAndMissingOnesKeepTheirStart()
    {
        // Friends is unknown to Pets and is written first, so the reader has to step over a whole
        // list to reach Name. The lower-case "age" does not count as Age, which stays at 3.
        var other = new RecordSerializer<Home>(() => new())
            .List("Friends", home => home.Pets, Pets)
            .Property("age", home => home.Rent)
            .Property("Name", _ => "Rex", (_, _) => { });
        var file = Write(writer => writer.WriteProperty("Pet", new Home { Pets = [new("Tom", 1)] }, other));

        Read(file, reader => Assert.Equal(new Pet("Rex", 3), reader.ReadProperty("Pet", (Pet?)null, Pets)));
    }

    [Fact]
    public void EveryCutAndEveryFlippedBitIsRefusedBeforeAnythingIsRead()
    {
        var cuts = Enumerable.Range(0, Saved.Length).Select(length => Saved[..length]);
        // Bit 13, for example, lies in byte 13 / 8 = 1 and is flipped with 1 << 5, since the
        // remainder is taken before the shift.
        var flips = Enumerable.Range(0, Saved.Length * 8).Select(bit =>
            Saved.Select((value, at) => (byte)(at == bit / 8 ? value ^ (1 << bit % 8) : value)).ToArray());

        // The callback fails with another exception type, so a file that is refused only after
        // reading began does not pass.
        foreach (var file in cuts.Concat(flips))
            Assert.Throws<SaveFileException>(() => Read(file, _ => Assert.Fail("It was read.")));
    }

    [Theory]
    [InlineData(SaveFile.Version + 1, "A15890")] // a newer format
    [InlineData(SaveFile.Version, "A158DD7FFFFFFF")] // a list longer than the file
    [InlineData(SaveFile.Version, "A158A178")] // a text in place of the list
    [InlineData(SaveFile.Version, "A1589181A3416765CD0100")] // a number too large for its byte
    public void AFileWithAGoodChecksumIsStillChecked(byte version, string properties)
    {
        // The layout is four letters, a version byte, the properties and eight bytes for the
        // checksum.
        byte[] file = [.. "KNRA"u8, version, .. Convert.FromHexString(properties), .. new byte[8]];
        // The checksum covers everything before itself. It has to be right here, or the file would
        // be refused for that and the later checks would not be reached.
        BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(^8), XxHash3.HashToUInt64(file.AsSpan(..^8)));

        Assert.Throws<SaveFileException>(() => Read(file, reader => reader.ReadProperty("X", [], Pets)));
    }

    static byte[] Write(Action<SaveWriter> write) => SaveFile.ToBytes(new Owner(write, _ => { }));

    static void Read(byte[] file, Action<SaveReader> read) => SaveFile.ReadInto(new Owner(_ => { }, read), file);

    /// <summary>
    /// Being a record, Pet is compared by its values, so tests that care about identity use
    /// Assert.Same.
    /// </summary>
    sealed record Pet(string? Name, byte Age);

    sealed class Home
    {
        public float Rent { get; init; }

        public List<string>? Rooms { get; set; }

        public Pet? Guard { get; set; }

        public List<Pet> Pets { get; set; } = [];

        public bool Sold { get; set; }
    }

    sealed class Owner(Action<SaveWriter> write, Action<SaveReader> read) : ISavable
    {
        public void OnWrite(SaveWriter writer) => write(writer);

        public void OnRead(SaveReader reader) => read(reader);
    }
}
