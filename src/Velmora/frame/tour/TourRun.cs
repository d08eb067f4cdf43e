using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// Visits tour states one by one, each on a fresh seeded game in the chosen language and screen size:
/// runs its set-up, waits until the screen settles and, when drawing into the tour window, saves its
/// picture. A state that fails is reported and the tour goes on with the next.
/// </summary>
public static class TourRun
{
    public const int Seed = 7;

    public sealed record Options(string? Folder, int Width = 540, int Height = 960, string Language = "EN", string? Only = null,
        bool InWindow = false, bool Strict = false);

    public sealed record Result(TourState State, string? Picture, string? Failure);

    public static List<Result> Run(TourRegistry registry, Options options, TextWriter? report = null)
    {
        var results = new List<Result>();
        foreach (var state in registry.Matching(options.Only))
        {
            var result = Visit(state, options);
            results.Add(result);
            report?.WriteLine(result.Failure is null
                ? $"{state.Screen}/{state.State}: {result.Picture ?? "ok"}"
                : $"{state.Screen}/{state.State}: FAILED {result.Failure}");
        }
        return results;
    }

    private static Result Visit(TourState state, Options options)
    {
        HeadlessGame.ChooseLanguage(options.Language);
        var hostOptions = new HeadlessOptions
        {
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
            InWindow = options.InWindow,
            FailOnError = options.Strict,
            MissingContentIsError = options.Strict && !state.ShowsPlaceholders,
        };
        using var game = new HeadlessGame(hostOptions, state.Development, Seed);
        var driver = new TourDriver(game);
        try
        {
            state.SetUp(driver);
            game.Host.RunUntilIdle();
            string? picture = null;
            if (options.InWindow && options.Folder is { } folder)
            {
                picture = Path.Combine(folder, state.FileName);
                if (!game.Host.Photograph(picture))
                {
                    return new Result(state, null, "the picture could not be written, or shows one colour only");
                }
            }
            return new Result(state, picture, null);
        }
        catch (Exception e)
        {
            // Whatever a set-up throws is that state's failure, reported with the others; the tour goes on.
            return new Result(state, null, e is HeadlessFailure ? e.Message : e.ToString());
        }
        finally
        {
            driver.CleanUp();
        }
    }
}
