using System.Text.Json.Serialization;
using QF;

namespace Velmora;

public partial class StoryStepConfig
{
    /// <summary>
    /// One story step's configuration, plus the run-time lifecycle of its current visit. The entry is
    /// shared configuration, so every lookup gives it a fresh lifecycle.
    /// </summary>
    public class StoryStep
    {
        /// <summary>Descriptive only: nothing branches on it; the actors' calls test <see cref="Dialogue"/>.</summary>
        public enum StoryStepType
        {
            CODED = 0,
            DIALOGUE = 1,
        }

        public string Name { get; set; } = "";
        public StepName Step { get; set; }
        public StoryStepType Type { get; set; }
        public PlotManager.Scene Scene { get; set; }
        public bool LeadsToMatch { get; set; }
        public bool PostMatch { get; set; }
        public bool HasShortDesc { get; set; }
        public string StepIntro { get; set; } = "";
        public string AudioID { get; set; } = "";
        public string SfxID { get; set; } = "";
        public bool IsGameOver { get; set; }

        /// <summary>The dialogue's name in the dialogue project; empty for coded steps.</summary>
        public string Dialogue { get; set; } = "";

        /// <summary>
        /// The dialogue project's folder under the content folder. The game loads the project named by
        /// the CAT_DIALOGUE entry, at start-up and when the title screen reloads it.
        /// </summary>
        public string DialogueProject { get; set; } = "";

        /// <summary>The first character, by the game manager's field name ("Rocco", "Boris", ...).</summary>
        [JsonPropertyName("FirstActor")]
        public string FirstActorName { get; set; } = "";

        /// <summary>The second character; its relationship with the coach is the one a dialogue changes.</summary>
        [JsonPropertyName("SecondActor")]
        public string SecondActorName { get; set; } = "";

        public string BackgroundImage { get; set; } = "";
        public bool UseSecondaryImageOnSpecial { get; set; }
        public float[] BackgroundColour { get; set; } = [1f, 1f, 1f, 1f];
        public bool ShowStateBefore { get; set; }
        public bool FirstNodeIsIntro { get; set; }
        public bool DoNotFadeInAudio { get; set; }
        public bool RandomizeActors { get; set; }
        public bool UseSpecialLayoutForEnding { get; set; }
        public bool HideConsequences { get; set; }

        [JsonIgnore]
        public State StoryStepState { get; private set; } = State.NewInstance();

        [JsonIgnore]
        public bool HasDialogue => !string.IsNullOrWhiteSpace(Dialogue);

        /// <summary>
        /// The entry for the step with a fresh, set-up lifecycle; throws "no StoryStep for " + the
        /// member name when the configuration has none.
        /// </summary>
        public static StoryStep Get(StepName step) =>
            Get(step, StoryWorld.Current?.Steps ?? Current ?? throw new InvalidOperationException("no story-step configuration is loaded; no StoryStep for " + step));

        public static StoryStep Get(StepName step, StoryStepConfig config)
        {
            var entry = config.Find(step);
            entry.StoryStepState = State.NewInstance();
            entry.StoryStepState.SetupCompleted();
            return entry;
        }

        public void Run() => StoryStepState.Run();

        public void End() => StoryStepState.End();

        public bool IsEnded() => StoryStepState.IsEnded();

        /// <summary>True for the warning and the good meeting; the sack is not one, it ends the game instead.</summary>
        public bool IsANonFiringPresidentMeeting() =>
            Step is StepName.MATCH_MEET_THE_PRESIDENT_BAD or StepName.MATCH_MEET_THE_PRESIDENT_GOOD;

        /// <summary>
        /// Lets the current step's two characters push their state into the dialogue variables, first
        /// then second, so the second one's writes win. The game's current step is asked, not this entry.
        /// </summary>
        public void ActorsSetupCall(StoryWorld world)
        {
            var current = world.State.CurrentStoryStep;
            if (current is null || !current.HasDialogue)
            {
                return;
            }
            foreach (var actor in current.Actors(world))
            {
                actor.DialogueSetupCall(world);
            }
        }

        /// <summary>
        /// The first then the second character; a name that is no character is logged and skipped, so a
        /// slip in the configuration costs that character's hook, not the dialogue.
        /// </summary>
        public IEnumerable<NPC> Actors(StoryWorld world)
        {
            foreach (var name in new[] { FirstActorName, SecondActorName })
            {
                if (world.Cast.Has(name))
                {
                    yield return world.Cast.Get(name);
                }
                else
                {
                    world.Log("StoryStep", $"step {Step} names no story character \"{name}\"");
                }
            }
        }

        /// <summary>The second character, whose relationship with the coach the dialogue changes; none when missing.</summary>
        public NPC? SecondActor(StoryWorld world) => world.Cast.Has(SecondActorName) ? world.Cast.Get(SecondActorName) : null;

        /// <summary>The same as <see cref="ActorsSetupCall"/> for the after-dialogue hooks.</summary>
        public void CallbackOnActors(StoryWorld world)
        {
            var current = world.State.CurrentStoryStep;
            if (current is null || !current.HasDialogue)
            {
                return;
            }
            foreach (var actor in current.Actors(world))
            {
                actor.DialogueEndedCall(world);
            }
        }
    }
}
