/*
 * Checks how stored JSON is turned into objects and back, which input is refused, and that hashing
 * gives the standard digests.
 */
using System.Text.Json;
using Runtime.Tool.Hash;
using Runtime.Tool.Json;

namespace Merrow.Game.Tests.Core;

public class JsonServiceTests
{
    private readonly JsonService _json = new();

    /// <summary>
    /// A missing or null member keeps the constructor's value, while 0 and an empty list are real
    /// values and replace it. Lists are replaced, not extended: [1,2] does not become [7,1,2].
    /// Nested records obey the same rule, and a null Older is not written.
    /// </summary>
    [Theory]
    [InlineData("""{"Unknown":1}""", """{"Level":1,"Days":[7]}""")]
    [InlineData("""{"Level":null,"Days":null}""", """{"Level":1,"Days":[7]}""")]
    [InlineData("""{"Level":0,"Days":[1,2]}""", """{"Level":0,"Days":[1,2]}""")]
    [InlineData("""{"Older":[{"Level":null,"Days":[]}]}""", """{"Level":1,"Days":[7],"Older":[{"Level":1,"Days":[]}]}""")]
    public void NullsKeepTheConstructorsValuesAndListsReplaceThem(string stored, string read) =>
        Assert.Equal(read, _json.Serialize(_json.Deserialize<Record>(stored)));

    /// <summary>
    /// Covers empty text, text that breaks off and a value of the wrong type; exceptions derived
    /// from JsonException are accepted too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Level":""")]
    [InlineData("""{"Level":"high"}""")]
    public void MalformedTextIsAnError(string stored) => Assert.ThrowsAny<JsonException>(() => _json.Deserialize<Record>(stored));

    [Fact]
    public void VectorsArePairs()
    {
        // A third number is dropped and null becomes the zero vector, but a single number is too
        // few and throws.
        Assert.Equal("[[3,4],[0,0]]", _json.Serialize(_json.Deserialize<Vector2Int[]>("[[3,4,5],null]")));
        Assert.Throws<JsonException>(() => _json.Deserialize<Vector2Int>("[3]"));
    }

    [Fact]
    public void DigestsAreThePublishedOnes()
    {
        // With no type given, the hash is SHA-256.
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", new HashService().Hash("abc"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", new HashService().Hash(HashType.MD5, "abc"));
    }

    private sealed class Record
    {
        /// <summary>
        /// Starts at something other than the type's default, so a kept value can be told from a
        /// lost one.
        /// </summary>
        public int Level { get; set; } = 1;

        public List<int> Days { get; set; } = [7];

        public List<Record>? Older { get; set; }
    }
}
