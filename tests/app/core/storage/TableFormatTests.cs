/*
 * Checks the table encoding from both sides. Sample object graphs go through NrbfWriter and
 * BinaryFormatter, are read back by BinaryFormatter or NrbfReader, and are compared with the
 * object they were made from. Graph builds a new sample from its name on each call, and DecodeLike
 * picks the type argument that NrbfReader.Decode needs from the sample's runtime type. Damaged
 * bytes, foreign classes and an oversized list must end in InvalidDataException, not in some other
 * exception.
 */
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;

#pragma warning disable SYSLIB0011 // The second implementation of the format only ever sees what these tests made.

namespace Pondpaw.Tests.Core;

public sealed class TableFormatTests
{
    public static TheoryData<string> Graphs => ["cats", "no cats", "settings", "user", "index", "empty index"];

    [Theory]
    [MemberData(nameof(Graphs))]
    public void BinaryFormatterReadsWhatWeWrite(string name)
    {
        object read = new BinaryFormatter().Deserialize(new MemoryStream(NrbfWriter.Encode(Graph(name))));
        Assert.IsType(Graph(name).GetType(), read);
        Records.AssertSame(Graph(name), read);
    }

    [Theory]
    [MemberData(nameof(Graphs))]
    public void WeReadWhatEitherWrites(string name)
    {
        object graph = Graph(name);
        Records.AssertSame(graph, DecodeLike(graph, Formatted(graph)));
        Records.AssertSame(graph, DecodeLike(graph, NrbfWriter.Encode(graph)));
    }

    [Theory]
    [InlineData("cats")]
    [InlineData("user")]
    [InlineData("index")]
    public void CutOrFlippedFilesAreReadOrRefusedAndNothingElse(string name)
    {
        object graph = Graph(name);
        byte[] whole = NrbfWriter.Encode(graph);
        foreach (byte[] damaged in Records.Damaged(whole))
        {
            // The counter covers this thread alone, so tests running in parallel do not disturb
            // it. The limit of 4 << 20, or 4,194,304 bytes, per damaged file catches a reader that
            // allocates by a corrupted length before checking it.
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            Exception? refusal = Record.Exception(() => DecodeLike(graph, damaged));
            // A shortened file has to be refused. One of full length may also decode, because a
            // flipped bit can land in plain content and still leave a well-formed file.
            Assert.True(refusal is InvalidDataException || (refusal is null && damaged.Length == whole.Length));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4 << 20);
        }
    }

    [Fact]
    public void AnotherClassOrAHugeEmptyArrayIsRefused()
    {
        Assert.Throws<InvalidDataException>(() => NrbfReader.Decode<User>(Formatted(new Version(1, 2))));
        Assert.Throws<InvalidDataException>(() => NrbfReader.Decode<List<Cat>>(Formatted(Graph("settings"))));
        // BinaryFormatter writes a list's backing array, not just its elements, so this list of no
        // cats still declares an array of a million slots.
        Assert.Throws<InvalidDataException>(() => NrbfReader.Decode<List<Cat>>(Formatted(new List<Cat>(capacity: 1_000_000))));
    }

    [Fact]
    public void APasswordAndADecodedPhotoAreLeftOut()
    {
        // Latin1 turns each byte into one character, so the password would be found wherever it
        // sat among the binary records.
        Assert.DoesNotContain("hunter2", Encoding.Latin1.GetString(NrbfWriter.Encode(new User { Password = "hunter2" })));
        var cat = new Cat { CatImage = new(Painter.Bake(1, 1, _ => { })) };
        Assert.Null(NrbfReader.Decode<Cat>(NrbfWriter.Encode(cat)).CatImage);
    }

    private static object Graph(string name) => name switch
    {
        "cats" => new List<Cat>
        {
            new() { Name = "Zoë 🐈", Breed = "", BirthUnknown = true, catId = 1, ChooseFish = true, gameSettings = GameSetting.Unset(1) },
            new() { Name = new('n', 200), catId = 2, OrderNumber = -3, crmBirthday = "20190301" },
        },
        "no cats" => new List<Cat>(),
        "settings" => new List<GameSetting> { GameSetting.Unset(4), new() { catId = 5, color = 1, catCall = 2 } },
        "user" => new User { DisplayName = "Ann", Premium = 1, optIn = true, userId = 123, userToken = "xxx", Enjoy = 9 },
        "index" => new LocalDB.TableStruct
        {
            names = { ["Cat"] = "/a/XDCat.dat", ["User"] = "/a/XDUser.dat" },
            seq = { ["Cat"] = 7, ["User"] = 0 },
        },
        _ => new LocalDB.TableStruct(),
    };

    private static object DecodeLike(object graph, byte[] content) => graph switch
    {
        List<Cat> => NrbfReader.Decode<List<Cat>>(content),
        List<GameSetting> => NrbfReader.Decode<List<GameSetting>>(content),
        User => NrbfReader.Decode<User>(content),
        _ => NrbfReader.Decode<LocalDB.TableStruct>(content),
    };

    private static byte[] Formatted(object graph)
    {
        var content = new MemoryStream();
        new BinaryFormatter().Serialize(content, graph);
        return content.ToArray();
    }
}
