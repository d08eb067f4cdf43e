using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>The match's weather over the pitch: rain, a storm, fog or snow, and nothing on a dry day.</summary>
public sealed class WeatherManager : SceneSingleton<WeatherManager>
{
    /// <summary>The rain and the snow fall from a row of emitters across the stadium.</summary>
    public List<UiParticles> RainParticles = new(), SnowParticles = new();
    public Image RainCover = null!, RainCoverBold = null!, SnowCover = null!, FogEffect = null!;
    public GameObject RainRipples = null!;

    protected override void Awake() => Claim(onlyInThisScene: true);

    /// <summary>What shows for each weather: the rain's particle count, and which covers are on.</summary>
    public static (int Rain, bool Storm, bool Fog, bool Snow) EffectsOf(TheMatchRunningState.Weather weather) => weather switch
    {
        TheMatchRunningState.Weather.RAINY => (200, false, false, false),
        TheMatchRunningState.Weather.STORM => (1500, true, false, false),
        TheMatchRunningState.Weather.FOGGY => (0, false, true, false),
        TheMatchRunningState.Weather.SNOWING => (0, false, false, true),
        _ => (0, false, false, false),
    };

    public void TurnOffAllSpecialWeather()
    {
        Tweens.Kill(RainCoverBold);
        foreach (var effect in RainParticles.Concat(SnowParticles).Concat<Component>(new[] { RainCover, RainCoverBold, SnowCover, FogEffect }))
            effect.GameObject.SetActive(false);
        RainRipples.SetActive(false);
    }

    public void CreateWeather(TheMatchRunningState.Weather weather)
    {
        TurnOffAllSpecialWeather();
        var (rain, storm, fog, snow) = EffectsOf(weather);
        if (rain > 0)
        {
            foreach (var emitter in RainParticles)
            {
                emitter.GameObject.SetActive(true);
                emitter.Settings = emitter.Settings with { MaxParticles = rain / RainParticles.Count, Rate = rain / 1.5f / RainParticles.Count };
                emitter.Play();
            }
            RainRipples.SetActive(true);
            RainCover.GameObject.SetActive(true);
        }
        if (storm)
        {
            RainCoverBold.GameObject.SetActive(true);
            RainCoverBold.Alpha = 0;
            // Its picture is a dark veil: full strength is half-covered, never a black stadium.
            RainCoverBold.TweenAlpha(0.5f, 5).SetLoops(-1, LoopType.Yoyo).SetTarget(RainCoverBold).Own();
        }
        if (fog)
        {
            FogEffect.GameObject.SetActive(true);
            FogEffect.Alpha = 0.55f;
            FogEffect.RectTransform.TweenAnchoredPosition(new System.Numerics.Vector2(60, 0), 8).SetLoops(-1, LoopType.Yoyo).Own();
        }
        if (snow)
        {
            foreach (var emitter in SnowParticles)
            {
                emitter.GameObject.SetActive(true);
                emitter.Play();
            }
            SnowCover.GameObject.SetActive(true);
        }
    }
}
