/*
 * Pins down the exact text that TemplateWriter produces, so that rewriting a template changes
 * neither its data nor, the second time, its layout. Canonical takes JSON text, Write takes a
 * parsed JObject, and IsCanonical tells whether a text already has the final form.
 */
using Newtonsoft.Json.Linq;

namespace Platform.Tests;

public class TemplateWriterTests
{
    [Fact]
    public void Nodes_and_components_take_the_canonical_key_order_and_other_objects_keep_theirs()
    {
        // The nodes and the component arrive with their keys out of order and must be sorted. The
        // "fields" object has z before a and must keep that order.
        var text = TemplateWriter.Canonical("""
            {"objects":[{"children":[{"name":"b","id":2}],"comps":[{"fields":{"z":1,"a":2},"type":"T"}],"pos":[1,2,0],"name":"a","id":1}]}
            """);
        // Carriage returns are removed so the comparison holds whatever line endings this source
        // file has. The blank last line stands for the newline that ends the output.
        Assert.Equal("""
            {
              "objects": [
                { "id": 1, "name": "a", "pos": [1, 2, 0], "comps": [{ "type": "T", "fields": { "z": 1, "a": 2 } }], "children": [{ "id": 2, "name": "b" }] }
              ]
            }

            """.Replace("\r", ""), text);
        Assert.True(TemplateWriter.IsCanonical(text));
    }

    /// <summary>
    /// A tiny negative number must become "0" and not "-0", and an integer too large for 32 bits
    /// must come through whole.
    /// </summary>
    [Theory]
    [InlineData("0.30000000000000004", "0.3")]
    [InlineData("-14.080000000000002", "-14.08")]
    [InlineData("2.0", "2")]
    [InlineData("-0.00001", "0")]
    [InlineData("1e3", "1000")]
    [InlineData("12345678901", "12345678901")]
    public void Numbers_are_invariant_and_rounded_to_four_decimals(string json, string written) =>
        Assert.Equal($"{{\n  \"v\": {written}\n}}\n", TemplateWriter.Write(JObject.Parse($"{{\"v\":{json}}}")));

    [Fact]
    public void A_long_record_breaks_one_member_a_line_but_a_list_of_plain_values_never_breaks()
    {
        // Sixty numbers from 0 to 59000 take about 400 characters, yet must stay on one line. The
        // name alone is LineWidth characters long, so the record around it has to break.
        var longList = new JArray(Enumerable.Range(0, 60).Select(i => (JToken)(i * 1000)));
        var doc = new JObject { ["objects"] = new JArray(new JObject { ["name"] = new string('n', TemplateWriter.LineWidth), ["costs"] = longList }) };
        var lines = TemplateWriter.Write(doc).Split('\n');
        // A record left on one line would begin with its brace, so a line that begins with "name"
        // proves the break.
        Assert.Contains(lines, l => l.TrimStart().StartsWith("\"name\": ", StringComparison.Ordinal));
        Assert.Single(lines, l => l.Contains("\"costs\": [0, 1000,", StringComparison.Ordinal) && l.TrimEnd().EndsWith("59000]", StringComparison.Ordinal));
    }

    [Fact]
    public void Canonical_text_still_parses_to_the_same_template()
    {
        const string source = """{"objects":[{"name":"Root","pos":[0.5,-1,0],"comps":[{"type":"SpriteView","fields":{"Band":"Ground"}}],"children":[{"name":"Kid","scale":[2,2,1]}]}]}""";
        var canonical = TemplateWriter.Canonical(source);
        // DeepEquals ignores the order of object keys, so only the data is compared. The source
        // numbers already fit four decimals, which keeps rounding out of the comparison.
        Assert.True(JToken.DeepEquals(JToken.Parse(source), JToken.Parse(canonical)));
        Assert.Equal(canonical, TemplateWriter.Canonical(canonical));
    }
}
