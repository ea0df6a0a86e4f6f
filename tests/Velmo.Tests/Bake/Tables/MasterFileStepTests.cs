/*
 * Bakes small CSV tables and texts in a temporary folder and compares the unpacked results with
 * exact JSON. The constructor writes a valid set of content, so a test for a mistake changes or
 * adds a single file and the error can come from nowhere else. Bake runs the table step and then
 * the text step over the same folders. Errors must name the file and the line where the faulty row
 * begins.
 */
using Velmo.Bake;

namespace Velmo.Tests;

public sealed class MasterFileStepTests : IDisposable
{
    private const string Accessories = "id,price,_attachment_,name\n";
    private const string Areas = "id,price,max_units\n";
    private const string Units = "id,prices,size_1_days,size_2_days,initial_weight,add_weight_1,add_weight_2\n";
    private const string Bands = "id,level_min,level_max,price\n";
    private const string Levels = "level,max_stamina,stamina_recover_interval,price\n";
    private const string Texts = "key,en,ja\n";

    private readonly TemporaryFolder _root = new();

    public MasterFileStepTests()
    {
        Write("tables/accessories.csv", Accessories + "7,300,HindLegR,anklet");
        // Has its columns in another order and CRLF line ends, so columns have to be found by
        // header and not by position.
        Write("tables/areas.csv", "max_units,id,price\r\n4,0,50\r\n");
        Write("tables/units.csv", Units + "1,0 400,30,180,25,600,150");
        Write("tables/feed_capacity.csv", Bands + "1,0,4,100");
        Write("tables/mini_game_levels.csv", Levels + "0,3,3600,9");
        Write("texts/a.csv", Texts + "\n# Greetings\nhello,\"Hi, \"\"{0}\"\"\n{1:0.0}\",{1}\\nやあ{0}");
    }

    public void Dispose() => _root.Dispose();

    [Theory]
    [InlineData("AccessoryMaster", """{"tables":{"7":{"0":7,"1":300,"2":64,"3":"anklet"}}}""")]
    [InlineData("AreaMaster", """{"tables":{"0":{"0":0,"1":50,"2":4}}}""")]
    [InlineData("UnitMaster", """{"tables":{"1":{"0":1,"1":[0,400],"2":30,"3":180,"4":25,"5":600,"6":150}}}""")]
    [InlineData("FeedLevelPriceMaster", """{"tables":[{"0":1,"1":0,"2":4,"3":100}]}""")]
    [InlineData("MiniGameLevelMaster", """{"tables":[{"0":0,"1":3,"2":3600,"3":9}]}""")]
    [InlineData("StringMaster_en", """{"0":{"hello":"Hi, \"{0}\"\n{1:0.0}"}}""")]
    [InlineData("StringMaster_ja", """{"0":{"hello":"{1}\nやあ{0}"}}""")]
    public void EachTableBecomesTheSameEncryptedFileEveryTime(string name, string json)
    {
        Bake();
        byte[] first = File.ReadAllBytes(_root[$"out/Master/{name}.dat"]);
        Assert.Equal(json, ReferenceContainer.Unpack(first));
        // A second bake over the existing output must give identical bytes, so encryption may not
        // add anything that varies between runs.
        Bake();
        Assert.Equal(first, File.ReadAllBytes(_root[$"out/Master/{name}.dat"]));
    }

    [Theory]
    [InlineData("tables/areas.csv", "id,price\n0,0", 1, "header")]
    [InlineData("tables/areas.csv", Areas, 1, "at least one row")]
    [InlineData("tables/areas.csv", Areas + "0,0,4\n2,9,4", 3, "count up")]
    [InlineData("tables/areas.csv", Areas + "0,-5,4", 2, "whole numbers")]
    [InlineData("tables/accessories.csv", Accessories + "1,1,Head,a\n1,1,Head,b", 3, "line 2")]
    [InlineData("tables/accessories.csv", Accessories + "1,1,Nose,a", 2, "one of")]
    [InlineData("tables/units.csv", Units + "1,,0,0,0,0,0", 2, "prices is empty")]
    [InlineData("tables/units.csv", Units + "2,5,0,0,0,0,0", 1, "id 1")]
    [InlineData("tables/feed_capacity.csv", Bands + "1,0,4,1\n2,4,9,2", 3, "overlap")]
    [InlineData("tables/mini_game_levels.csv", Levels + "1,3,60,0", 2, "count up")]
    [InlineData("tables/mini_game_levels.csv", Levels + "0,3,0,0", 2, "never be played")]
    [InlineData("texts/b.csv", Texts + "hello,Hello,やあ", 2, "a.csv(4)")]
    [InlineData("texts/b.csv", Texts + "two,\"1\n2\",に\nbye,Bye,", 4, "no text in ja")]
    [InlineData("texts/b.csv", Texts + "price,{0} of {1},{0}こ", 2, "placeholders")]
    [InlineData("texts/b.csv", Texts + "price,{0 coins,{0}まい", 2, "stray brace")]
    [InlineData("texts/b.csv", Texts + "bye,Bye, then,またね", 2, "double quotes")]
    [InlineData("texts/b.csv", Texts + "bye,\"Bye,またね", 2, "closing quote")]
    public void AMistakeIsRefusedWithItsFileAndLine(string file, string content, int line, string problem)
    {
        // Replaces a valid table, or puts b.csv beside the valid a.csv so that keys can clash
        // across files.
        Write(file, content);
        string message = Assert.Throws<BakeException>(Bake).Message;
        Assert.Contains($"{Path.GetFileName(file)}({line}): error", message);
        Assert.Contains(problem, message);
    }

    private void Write(string file, string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_root[$"content/{file}"])!);
        File.WriteAllText(_root[$"content/{file}"], content);
    }

    private void Bake()
    {
        var context = new BakeContext(_root.Path, _root["out"]);
        new TableStep().Run(context);
        new TextStep().Run(context);
    }
}
