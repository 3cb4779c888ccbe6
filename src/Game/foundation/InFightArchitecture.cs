/*
 * Fills the container that serves a single fight or expedition with its player and wave models,
 * its in-fight resources, and the systems for skills, drops, beasts, friends and timelines. Saved
 * data stays in MenuArchitecture, so nothing registered here belongs to the save.
 */
namespace Morrowcairn.Game.Foundation;

/// <summary>The container of one level fight or expedition, torn down when that state exits.</summary>
public sealed class InFightArchitecture : Container<InFightArchitecture>
{
    protected override void Init()
    {
        Register<IPlayerInGameModel>(new PlayerModelInGame());
        Register<IWaveModel>(new WaveModel());
        Register<ISkillSystem>(new SkillSystem());
        Register<IWaveSystem>(new WaveSystem());
        Register<IDropItemSystem>(new DropItemManagerSystem());
        Register<IGameResourceModel>(new InGameResourceModel());
        Register<ISpiritBeastSystem>(new SpiritBeastSystem());
        Register<IFriendSystem>(new FriendSystem());
        Register<ITimeLineSystem>(new TimeLineSystem());
        Register<IExperienceSystem>(new ExperienceSystem());
    }
}
