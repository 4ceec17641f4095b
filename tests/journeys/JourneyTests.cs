/*
 * Runs each entry of Journey.All as a test case of its own, found again by its name, so names must
 * be unique for Single to succeed.
 */
using Velotta.Driver;
using Velotta.Driver.Journeys;

namespace Velotta.Tests.Journeys;

public sealed class JourneyTests
{
    public static TheoryData<string> Names => [.. Journey.All.Select(journey => journey.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void PlayerCanFinish(string name) =>
        Journey.All.Single(journey => journey.Name == name).Run(new DriverOptions());
}
