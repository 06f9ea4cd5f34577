#!/usr/bin/env bash
# Plays the real game from a script. Run it without arguments for the verbs; NO_BUILD=1 skips the build.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

if [ -z "${NO_BUILD:-}" ]; then
  log=$(dotnet build "$root/tools/Knockabout.Playtest" -c Release --nologo -v quiet -p:RunAnalyzers=false 2>&1) || { echo "$log" >&2; exit 1; }
fi

# The software renderer loses tens of milliseconds a frame to the allocator without these.
export MALLOC_TRIM_THRESHOLD_=1000000000 MALLOC_TOP_PAD_=67108864

tool=(dotnet "$root/artifacts/bin/Knockabout.Playtest/release/Knockabout.Playtest.dll" "$@")

# The bench times the start of what a player unpacks: this system's archive, made by release.sh.
if [ "${1:-}" = bench ] && [[ " $* " != *" --input "* ]]; then
  version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
  archive=$root/artifacts/release/Knockabout-$version-linux-x64.tar.gz
  if [ -z "${NO_BUILD:-}" ] || [ ! -f "$archive" ]; then
    "$root/release.sh" linux-x64 >/dev/null
  fi
  unpacked=$(mktemp -d)
  trap 'rm -rf "$unpacked"' EXIT
  tar -C "$unpacked" -xzf "$archive"
  tool+=(--shipped "$unpacked/Knockabout")
fi

case " $* " in
  " run "* | " tour "* | " strip "* | " bench "* | " icon "* | *" --window "*)
    if [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] && command -v xvfb-run >/dev/null; then
      # xvfb-run would send the tool's error stream to its output.
      xvfb-run -a -n $((100 + $$ % 800)) -s "-screen 0 1920x1200x24" bash -c '"$@" 2>&4' - "${tool[@]}" 4>&2
      exit
    fi
    ;;
esac
"${tool[@]}"
