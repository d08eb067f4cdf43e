/*
 * Checks which picture names an actor gets in two states of the dialogue engine. With the project
 * loaded they come from the actor's own portraits; without it they are built from the actor's name
 * in lower case.
 */
using KX.Parleyn;
using Velmora.Tests.content;

namespace Velmora.Tests.story.dialogue_scene;

public class DialoguePicturesTests
{
    [Fact]
    public void WithTheProjectLoaded_TheScreenShowsTheActorsOwnPortraits_ByMoodAndWithTheirBlink()
    {
        // Not used by name below: it is held so that the project stays loaded while the static
        // lookups run.
        using var project = new DialogueProjectLint();

        Assert.Equal("actor_boris", DialoguePictures.Portrait("Boris"));
        // The list a randomised step draws from holds one picture a mood, in the project's order.
        Assert.Equal(["actor_boris_happy", "actor_boris_sad", "actor_boris_angry", "actor_boris_wiseass", "actor_boris_surprised"], DialoguePictures.Portraits("Boris"));
        Assert.Equal("actor_boris_wiseass", DialoguePictures.PortraitForMood("Boris", MoodType.Wiseass));
        // With no mood set, the plain portrait is used.
        Assert.Equal("actor_boris", DialoguePictures.PortraitForMood("Boris", MoodType.Unset));
        Assert.Equal("actor_rocco_blink", DialoguePictures.Blink("Rocco"));
    }

    [Fact]
    public void WithNoProject_AnActorFallsBackToThePictureDrawnForItsName()
    {
        // The engine's state is static, so a project loaded earlier must be shut down first.
        ParleynManager.Shutdown();
        Assert.Equal("actor_ladycat", DialoguePictures.Portrait("LadyCat"));
        Assert.Equal(["actor_ladycat"], DialoguePictures.Portraits("LadyCat"));
        Assert.Equal("actor_ladycat_blink", DialoguePictures.Blink("LadyCat"));
    }
}
