using Kinra.Engine.Ui;
using Material.Icons;

namespace Kinra.Tests.Engine;

public class IconDataTests
{
    /// <summary>Every icon, read from the library's file, is the path that the library itself gives.</summary>
    [Fact]
    public void EveryIconReadFromTheFileIsTheLibrarysOwn()
    {
        Assert.True(IconData.ReadsTheFile, "the library's file was not read, so the library was asked");
        foreach (var kind in Enum.GetValues<MaterialIconKind>().Distinct())
            Assert.Equal(MaterialIconDataProvider.GetData(kind), IconData.Of(kind));
    }
}
