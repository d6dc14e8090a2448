using App;
using Desktop;

return (int)new Launcher("Letterloom", () => LetterloomGame.LanguageCode, LetterloomGame.Start).Run(args);
