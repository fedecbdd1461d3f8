// STANDIN
namespace Quillbake.Game.Windows.Developer;

public sealed class ShowFPS : Component;
