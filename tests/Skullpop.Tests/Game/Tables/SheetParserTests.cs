/*
 * Feeds malformed sheets to SheetParser and expects no result, with the first fault naming the
 * path, the line and the cause.
 */
using Skullpop.TableGenerator;

namespace Skullpop.Tests;

public sealed class SheetParserTests
{
    [Theory]
    [InlineData("", 0, "must begin with 'key'")]
    [InlineData("key\thp:int\n", 0, "at least one row")]
    [InlineData("key\thp:long\nA\t1", 0, "'hp:long'")]
    [InlineData("key\thp:int\thp:float\nA\t1\t1", 0, "'hp' occurs twice")]
    [InlineData("key\thp:int\r\nA\t1\r\nA\t2\r\n", 2, "'A' occurs twice")]
    [InlineData("key\thp:int\n7\t1", 1, "cannot be a row key")]
    [InlineData("key\thp:int\nA\t1\nB\t1\t2", 2, "expected 1 cells")]
    [InlineData("key\thp:int\nA\t1,5", 1, "is no int")]
    [InlineData("key\thp:float\nA\t1,5", 1, "is no float")]
    public void AMalformedSheetIsRefusedAtItsLine(string text, int line, string message)
    {
        List<SheetFault> faults = [];

        Assert.Null(SheetParser.Parse("sheet.tsv", text, faults));
        Assert.Equal(("sheet.tsv", line), (faults[0].Path, faults[0].Line));
        Assert.Contains(message, faults[0].Message);
    }
}
