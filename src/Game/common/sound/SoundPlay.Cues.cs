/*
 * Holds the scene's sounds and the methods that play them. Each property creates its source
 * through Effect or Music while the board is being constructed, so all of them exist before
 * OnCreate starts the calm music. Game code calls the method of a cue, and PlayClick calls three
 * of them for button clicks. Effects simply play their own source, whereas the two music methods
 * also stop the other track.
 */
namespace Mazewarden.Common;

// The numbers in a name are the job codes that use the sound. "Main" is a mine.
sealed partial class SoundPlay
{
    /// <summary>Attacks come many times a second, and in a full fight the hits come every frame.</summary>
    static readonly Variety Attacks = new(Semitones: 1, Decibels: 3), Hits = new(Semitones: 5, Decibels: 6);

    /// <summary>
    /// Music sources loop, so a track goes on until the method for the other one stops it.
    /// </summary>
    public SoundSource BGM_nomal { get; } = Music("music-calm");
    public SoundSource BGM_battle { get; } = Music("music-battle");

    /// <summary>
    /// Cues given no variety, here and among the skills, pass the default one to the mixer.
    /// </summary>
    public SoundSource AC_Sound_Coin2 { get; } = Effect("coin");
    public SoundSource AC_Sound_NomalButton { get; } = Effect("button");
    public SoundSource AC_Sound_MapStartButton { get; } = Effect("map-start");
    public SoundSource AC_Sound_GameStart { get; } = Effect("game-start");
    /// <summary>
    /// One source serves all the job codes in its name: codes 1, 2 and 3 share this one. The
    /// Attacks variety, 1 semitone and 3 decibels, goes with every attack cue down to code 105.
    /// </summary>
    public SoundSource AC_Sound_Attack_1_2_3 { get; } = Effect("attack-sword", Attacks);
    public SoundSource AC_Sound_Attack_4 { get; } = Effect("attack-axe", Attacks);
    public SoundSource AC_Sound_Attack_5 { get; } = Effect("attack-twin-blades", Attacks);
    public SoundSource AC_Sound_Attack_6_7 { get; } = Effect("attack-shield", Attacks);
    public SoundSource AC_Sound_Attack_11_12 { get; } = Effect("attack-bow", Attacks);
    public SoundSource AC_Sound_Attack_14_15_16 { get; } = Effect("attack-swift-bow", Attacks);
    public SoundSource AC_Sound_Attack_21_22_23_24_25 { get; } = Effect("attack-magic", Attacks);
    public SoundSource AC_Sound_Attack_31_32_33 { get; } = Effect("attack-gun", Attacks);
    public SoundSource AC_Sound_Attack_34 { get; } = Effect("attack-sniper", Attacks);
    public SoundSource AC_Sound_Attack_35 { get; } = Effect("attack-armor-breaker", Attacks);
    public SoundSource AC_Sound_Attack_36 { get; } = Effect("attack-cannon", Attacks);
    public SoundSource AC_Sound_Attack_37 { get; } = Effect("attack-mortar", Attacks);
    public SoundSource AC_Sound_Attack_101 { get; } = Effect("attack-sua", Attacks);
    public SoundSource AC_Sound_Attack_102 { get; } = Effect("attack-lang", Attacks);
    public SoundSource AC_Sound_Attack_103 { get; } = Effect("attack-siu", Attacks);
    public SoundSource AC_Sound_Attack_104 { get; } = Effect("attack-kai", Attacks);
    public SoundSource AC_Sound_Attack_105 { get; } = Effect("attack-junwoo", Attacks);
    public SoundSource AC_Sound_Skill_12 { get; } = Effect("skill-rapid-fire");
    public SoundSource AC_Sound_Skill_13 { get; } = Effect("skill-piercing-shot");
    public SoundSource AC_Sound_Skill_14 { get; } = Effect("skill-wind-frenzy");
    public SoundSource AC_Sound_Skill_15 { get; } = Effect("skill-volley");
    public SoundSource AC_Sound_Skill_16 { get; } = Effect("skill-storm-arrow");
    public SoundSource AC_Sound_Skill_103 { get; } = Effect("skill-frost");
    public SoundSource AC_Sound_Skill_105 { get; } = Effect("skill-dark-burst");
    public SoundSource Sound_MonsterDead { get; } = Effect("monster-dead");
    /// <summary>
    /// The only cue with the wider Hits variety, 5 semitones and 6 decibels, because it repeats
    /// more often than any attack.
    /// </summary>
    public SoundSource Sound_MonsterHit { get; } = Effect("monster-hit", Hits);
    public SoundSource AC_HunterSpawn { get; } = Effect("hunter-spawn");
    public SoundSource AC_Main_Mini { get; } = Effect("mine-small");
    public SoundSource AC_Main_Big { get; } = Effect("mine-big");

    /// <summary>
    /// OnCreate calls this, so a scene begins with the calm track; a battle has to ask for its own
    /// music.
    /// </summary>
    public void Sound_BGM_Nomal()
    {
        // Both tracks loop, so without this stop they would go on playing over each other.
        BGM_battle.Stop();
        BGM_nomal.Play();
    }

    /// <summary>
    /// The counterpart of Sound_BGM_Nomal. Nothing in this class returns to the calm track by
    /// itself afterwards, so the caller must ask for it.
    /// </summary>
    public void Sound_BGM_Battle()
    {
        BGM_nomal.Stop();
        BGM_battle.Play();
    }

    /// <summary>
    /// PlayClick uses this cue and the next two for the click sounds Coin, Plain and MapStart. A
    /// change to one of them is therefore heard on each button with that sound.
    /// </summary>
    public void Sound_Coin2() => AC_Sound_Coin2.Play();
    public void Sound_NomalButton() => AC_Sound_NomalButton.Play();
    public void Sound_MapStartButton() => AC_Sound_MapStartButton.Play();
    public void Sound_GameStart() => AC_Sound_GameStart.Play();
    /// <summary>
    /// Nothing here maps a job code to its cue: the caller picks the method, so a unit with code 2
    /// needs this one and a unit with code 15 needs Sound_Attack_14_15_16.
    /// </summary>
    public void Sound_Attack_1_2_3() => AC_Sound_Attack_1_2_3.Play();
    public void Sound_Attack_4() => AC_Sound_Attack_4.Play();
    public void Sound_Attack_5() => AC_Sound_Attack_5.Play();
    public void Sound_Attack_6_7() => AC_Sound_Attack_6_7.Play();
    public void Sound_Attack_11_12() => AC_Sound_Attack_11_12.Play();
    public void Sound_Attack_14_15_16() => AC_Sound_Attack_14_15_16.Play();
    public void Sound_Attack_21_22_23_24_25() => AC_Sound_Attack_21_22_23_24_25.Play();
    public void Sound_Attack_31_32_33() => AC_Sound_Attack_31_32_33.Play();
    public void Sound_Attack_34() => AC_Sound_Attack_34.Play();
    public void Sound_Attack_35() => AC_Sound_Attack_35.Play();
    public void Sound_Attack_36() => AC_Sound_Attack_36.Play();
    public void Sound_Attack_37() => AC_Sound_Attack_37.Play();
    public void Sound_Attack_101() => AC_Sound_Attack_101.Play();
    public void Sound_Attack_102() => AC_Sound_Attack_102.Play();
    public void Sound_Attack_103() => AC_Sound_Attack_103.Play();
    public void Sound_Attack_104() => AC_Sound_Attack_104.Play();
    public void Sound_Attack_105() => AC_Sound_Attack_105.Play();
    public void Sound_Skill_12() => AC_Sound_Skill_12.Play();
    public void Sound_Skill_13() => AC_Sound_Skill_13.Play();
    public void Sound_Skill_14() => AC_Sound_Skill_14.Play();
    public void Sound_Skill_15() => AC_Sound_Skill_15.Play();
    public void Sound_Skill_16() => AC_Sound_Skill_16.Play();
    public void Sound_Skill_103() => AC_Sound_Skill_103.Play();
    public void Sound_Skill_105() => AC_Sound_Skill_105.Play();
    /// <summary>
    /// The source already has the name Sound_MonsterDead, and a class cannot give a property and a
    /// method the same name, hence the different prefix here and on the hit cue.
    /// </summary>
    public void SoundPlay_MonsterDead() => Sound_MonsterDead.Play();

    public void SoundPlay_monsterHit() => Sound_MonsterHit.Play();

    public void Sound_HunterSpawn() => AC_HunterSpawn.Play();
    public void Sound_Main_Mini() => AC_Main_Mini.Play();
    public void Sound_Main_Big() => AC_Main_Big.Play();
}
