namespace Limelight.Features.Songs;

// The options of a rehearsal. The first of each row is 0, and the popup's toggles are named by these values.
public enum Rehearsal { STANDARD, REHEARSAL }

public enum RehearsalDeck { MY, SPECIAL }

public enum RehearsalRelease { RELEASE_ON, RELEASE_OFF }

public enum RehearsalBirthday { BIRTHDAY_ON, BIRTHDAY_OFF }

public enum RehearsalSoundEffect { SE_ON, SE_OFF }

public enum RehearsalHUD { HUD_ON, HUD_OFF }
