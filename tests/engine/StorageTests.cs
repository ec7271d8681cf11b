/*
 * Checks the JSON form of records and the preferences file that has to outlive a restart. Record
 * and Inner are plain samples whose public fields serve as the JSON members, so renaming or
 * reordering a field changes the expected text.
 */
namespace Pondpaw.Tests.Engine;

public sealed class StorageTests
{
    /// <summary>
    /// Missing values are written out: a null string as "", a null object with its defaults. Only a
    /// field marked NullWhenEmpty stays null.
    /// </summary>
    [Fact]
    public void ARecordIsWrittenWholeAndInOrder() => Assert.Equal(
        """{"name":"","id":0,"date":null,"inner":{"flag":false},"tags":["a & é"]}""",
        JsonRecord.Write(new Record { tags = ["a & é"] }));

    [Theory]
    [InlineData("""{"name":false,"unknown":[1]}""", "false", 0)]
    [InlineData("""{"name":3599,"id":7,"inner":null}""", "3599", 7)]
    [InlineData("{}", null, 0)]
    public void ReadingIsLenientAboutMembers(string json, string? name, int id)
    {
        Record record = JsonRecord.Read<Record>(json)!;
        Assert.Equal((name, id), (record.name, record.id));
    }

    /// <summary>
    /// One member that cannot be converted voids the whole record, such as a number beyond the
    /// range of int or an object where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"id":99999999999}""")]
    [InlineData("""{"tags":{}}""")]
    public void WhatIsNoRecordReadsAsNone(string json) => Assert.Null(JsonRecord.Read<Record>(json));

    [Fact]
    public void PreferencesSurviveARestartAFailedWriteAndGarbage()
    {
        using var run = new Driver(Settings.Load(null));
        run.World.Preferences.SetInt("count", 6);
        run.Host.Files.FailWrites = _ => true;
        run.World.Preferences.SetInt("count", 7);
        run.NewRun();
        // The 7 reached memory only, as its write failed, so the new run finds the last complete
        // file with 6.
        Assert.Equal(6, run.World.Preferences.GetInt("count"));

        // A file cut off in the middle counts as having no preferences and does not stop the
        // start.
        File.WriteAllText(run.Host.Files.PathOf("preferences.json"), "{\"cou");
        run.NewRun();
        Assert.False(run.World.Preferences.HasKey("count"));
    }

    public sealed class Record
    {
        public string? name;
        public int id;
        [NullWhenEmpty]
        public string? date;
        public Inner? inner;
        public List<string>? tags;
    }

    public sealed class Inner
    {
        public bool flag;
    }
}
