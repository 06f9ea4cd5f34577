#!/usr/bin/env bash
# Plays the Linux build as a player gets it: unpacks the linux-x64 archive that ./release.sh makes into a new folder
# and starts it with no .NET to be found (hidden from the game altogether when this runs as root) and with its data where
# the freedesktop rules put it, then plays a new player's first fight (see first-fight.sh), and then starts it on a dense
# screen and switches it to full screen and back (see screens.sh).
#   linux-check.sh [SHOTS]   the screenshots go to SHOTS, else to artifacts/linux-check
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
shots=${1:-$root/artifacts/linux-check}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

"$root/release.sh" linux-x64 >/dev/null
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
tar -C "$work" -xzf "$root/artifacts/release/Knockabout-$version-linux-x64.tar.gz"

game=("$work/Knockabout/Knockabout")
dotnet_root=$(dirname "$(readlink -f "$(command -v dotnet)")")
if [ "$(id -u)" = 0 ] && command -v unshare >/dev/null; then
  game=("$(command -v unshare)" --mount /bin/sh -c "$(command -v mount) -t tmpfs none '$dotnet_root' && exec \"\$0\" \"\$@\"" "${game[@]}")
fi

# The game finds no dotnet on its PATH, only the programs that put up a message box.
mkdir "$work/bin"
for program in zenity kdialog xmessage; do
  ! command -v "$program" >/dev/null || ln -s "$(command -v "$program")" "$work/bin/"
done

rm -rf "$shots"
env -i HOME="$work/home" PATH=/usr/bin:/bin XDG_CONFIG_HOME="$work/config" \
  "$root/tools/ship/first-fight.sh" "$shots" "$work/config/Knockabout/prefs.json" \
  -- env PATH="$work/bin" DOTNET_ROOT= "${game[@]}"
env -i HOME="$work/home" PATH=/usr/bin:/bin XDG_CONFIG_HOME="$work/config" \
  "$root/tools/ship/screens.sh" "$shots" -- env PATH="$work/bin" DOTNET_ROOT= "${game[@]}"
echo "Linux build: screenshots in $shots"
