#!/usr/bin/env bash
# Makes one self-contained archive a system under artifacts/release/, and checks that each holds its own system's
# natives only. Name some systems to make only those: ./release.sh linux-x64
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
cd "$root"

systems=("$@")
[ ${#systems[@]} -gt 0 ] || systems=(win-x64 osx-arm64 osx-x64 linux-x64)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
out=artifacts/release
# The runtime that ships inside each build is licensed by the files beside the SDK.
dotnet_root=$(dirname "$(readlink -f "$(command -v dotnet)")")
mkdir -p "$out"

# Each system is built apart from the others and from the everyday build, which it would otherwise unsettle.
publish() {
  local rid=$1 into=$2
  rm -rf "$into"
  # Images compiled ahead by an earlier build of another kind (one image with the runtime, or one for each assembly) would
  # be taken as they are, and the program would stop at its start.
  rm -rf "$root/artifacts/ship/$rid"/obj/*/*/R2R
  dotnet publish src/Knockabout.Desktop -c Release -r "$rid" --nologo -v quiet \
    -p:ArtifactsPath="$root/artifacts/ship/$rid" -o "$into"
  mkdir -p "$into/licences"
  cp packaging/licences/* "$into/licences/"
  cp "$dotnet_root/LICENSE.txt" "$into/licences/dotnet.txt"
  cp "$dotnet_root/ThirdPartyNotices.txt" "$into/licences/dotnet.notices.txt"
}

# The machine names that `file` gives each system's natives.
machine_of() {
  case $1 in
    linux-x64) echo 'ELF 64-bit LSB.*x86-64' ;;
    win-x64) echo 'PE32\+ executable.*x86-64' ;;
    osx-arm64) echo 'Mach-O.*arm64' ;;
    osx-x64) echo 'Mach-O.*x86_64' ;;
  esac
}

# Every native file must be built for the system, and the four libraries and the executable must be there.
check_natives() {
  local rid=$1 folder=$2 machine wanted file kind
  machine=$(machine_of "$rid")
  case $rid in
    linux-*) wanted=(Knockabout libraylib.so libSkiaSharp.so libHarfBuzzSharp.so libSDL3.so) ;;
    win-*) wanted=(Knockabout.exe raylib.dll libSkiaSharp.dll libHarfBuzzSharp.dll SDL3.dll) ;;
    osx-*) wanted=(Knockabout libraylib.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib libSDL3.dylib) ;;
  esac
  for file in "${wanted[@]}"; do
    [ -f "$folder/$file" ] || { echo "$rid: $file is missing" >&2; return 1; }
  done
  while IFS= read -r file; do
    kind=$(file -b "$file")
    case $kind in
      *Mono/.Net* | *"Intel 80386"*Mono*) ;;
      ELF* | PE32* | Mach-O*)
        grep -Eq "$machine" <<<"$kind" || { echo "$rid: ${file#"$folder"/} is not for this system: $kind" >&2; return 1; } ;;
    esac
  done < <(find "$folder" -type f ! -path '*/content/*')
}

pack_linux() {
  local rid=$1 stage=artifacts/ship/$1/stage
  publish "$rid" "$stage/Knockabout"
  cp packaging/Knockabout.desktop content/icons/knockabout.png "$stage/Knockabout/"
  chmod +x "$stage/Knockabout/Knockabout"
  check_natives "$rid" "$stage/Knockabout"
  tar -C "$stage" -cf - Knockabout | gzip -9 >"$out/Knockabout-$version-$rid.tar.gz"
}

pack_windows() {
  local rid=$1 stage=artifacts/ship/$1/stage
  publish "$rid" "$stage/Knockabout"
  check_natives "$rid" "$stage/Knockabout"
  file -b "$stage/Knockabout/Knockabout.exe" | grep -q '(GUI)' || { echo "$rid: Knockabout.exe would open a console" >&2; return 1; }
  rm -f "$out/Knockabout-$version-$rid.zip"
  (cd "$stage" && zip -qr9 "$root/$out/Knockabout-$version-$rid.zip" Knockabout)
}

pack_macos() {
  local rid=$1 stage=artifacts/ship/$1/stage app
  app=$stage/Knockabout.app/Contents
  rm -rf "$stage"
  publish "$rid" "$app/MacOS"
  mkdir -p "$app/Resources"
  cp packaging/Knockabout.icns "$app/Resources/"
  sed "s/@VERSION@/$version/g" packaging/Info.plist >"$app/Info.plist"
  chmod +x "$app/MacOS/Knockabout"
  check_natives "$rid" "$app/MacOS"
  rm -f "$out/Knockabout-$version-$rid.zip"
  (cd "$stage" && zip -qry9 "$root/$out/Knockabout-$version-$rid.zip" Knockabout.app)
}

for rid in "${systems[@]}"; do
  case $rid in
    linux-*) pack_linux "$rid" ;;
    win-*) pack_windows "$rid" ;;
    osx-*) pack_macos "$rid" ;;
    *) echo "Unknown system $rid; use win-x64, osx-arm64, osx-x64 or linux-x64." >&2; exit 2 ;;
  esac
done
ls -l "$out"
