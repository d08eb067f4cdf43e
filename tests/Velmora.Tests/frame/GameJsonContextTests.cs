using System.Text.Json;

namespace Velmora.Tests.frame;

public class GameJsonContextTests
{
    // Built in a static initialiser, the chain once held no context at all, and every record the
    // start-up reads was shaped by reflection: the reading still worked, only slowly, so only the
    // reader's origin tells.
    [Theory]
    [InlineData(typeof(GlobalUISettings))]
    [InlineData(typeof(StoryStepConfig))]
    [InlineData(typeof(StoryCast))]
    [InlineData(typeof(ClubInstancesConfig))]
    [InlineData(typeof(TheMatchConfig))]
    public void TheGamesRecords_AreReadByTheReadersMadeAtBuildTime(Type record)
    {
        var reader = GameJsonContracts.Resolver.GetTypeInfo(record, new JsonSerializerOptions());
        Assert.IsType<GameJsonContext>(reader?.OriginatingResolver);
    }
}
