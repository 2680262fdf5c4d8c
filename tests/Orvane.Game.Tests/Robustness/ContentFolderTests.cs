using Orvane.Content.Maps;
using Orvane.Game.Battle.Waves;

namespace Orvane.Game.Tests.Robustness;

/// <summary>
/// A tool or a test may point the game at a copy of its content. Whatever the game reads afterwards comes from the
/// copy, and once it is pointed back, from its own content again, even when the copy is gone.
/// </summary>
public sealed class ContentFolderTests
{
    [Fact]
    public void Levels_data_and_texts_follow_the_content_folder_there_and_back()
    {
        var shipped = Assets.ContentFolder;
        var copy = Directory.CreateTempSubdirectory("orvane-content-");
        try
        {
            using (TestGame.Empty())
            {
                // Read once from the game's own content, so that nothing is read for the first time in the copy.
                Assert.NotNull(LevelFiles.Read("Level_1").data);
                Assert.NotNull(Assets.Find<WaveItemObject>("Level_1"));
                var title = Localization.Get("Panels/Workshop");

                foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
                {
                    var to = Path.Combine(copy.FullName, Path.GetRelativePath(shipped, file));
                    Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                    File.Copy(file, to);
                }

                File.Delete(Path.Combine(copy.FullName, "levels", "Level_1.txt"));
                File.Delete(Path.Combine(copy.FullName, "data", "waves", "Level_1.json"));
                var english = Path.Combine(copy.FullName, "text", "en.json");
                File.WriteAllText(english, File.ReadAllText(english).Replace($"\"{title}\"", "\"Forge\"", StringComparison.Ordinal));
                Assets.ContentFolder = copy.FullName;

                Assert.Throws<ContentException>(() => LevelFiles.Read("Level_1"));
                Assert.Null(Assets.Find<WaveItemObject>("Level_1"));
                Assert.Equal("Forge", Localization.Get("Panels/Workshop"));

                Assets.ContentFolder = shipped;
                copy.Delete(recursive: true);

                Assert.NotNull(LevelFiles.Read("Level_1").data);
                Assert.NotNull(Assets.Find<WaveItemObject>("Level_1"));
                Assert.Equal(title, Localization.Get("Panels/Workshop"));
            }

            // A mission built afterwards stands on the game's own level.
            using var game = TestGame.InMission(1);
            Assert.NotEmpty(DropZonesController.Link!.dropAreaList);
        }
        finally
        {
            Assets.ContentFolder = shipped;
            if (copy.Exists)
            {
                copy.Delete(recursive: true);
            }
        }
    }
}
