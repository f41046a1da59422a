// Keeps the global usings valid while some areas are still empty.
namespace Limelight.Features.ArtistContent { }
