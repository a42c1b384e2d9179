// Members that are called before their owner has built them, one per line.
#nullable disable warnings
#pragma warning disable
namespace Dovrenna.Game.Performance { public static class PendingPerformance { } }
namespace Dovrenna.Game.Services { public static class PendingServices { } }
namespace Dovrenna.Game.Stage { public static class PendingStage { } }
namespace Dovrenna.Game.UI { public static class PendingUI { } }
namespace Dovrenna.Game.Foundation { public partial class ShowMessage { public void ShowMessageNow(string message, float duration) { } } }
namespace Dovrenna.Game.Foundation { public partial class TestBenchmark : GameComponent { public void LocalStart() { } } }
namespace Dovrenna.Game.Foundation { public partial class TestBenchmark : GameComponent { public void LocalFixedUpdate() { } } }
namespace Dovrenna.Game.Foundation { public partial class InfoDebug : GameComponent { public Label text = null!; } }
namespace Dovrenna.Game.Foundation { public partial class ShowMessage { public void Start() { } } }
