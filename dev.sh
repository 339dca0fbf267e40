#!/usr/bin/env bash
# The developers' tools: playtest, tour and bench. Try ./dev.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

build tools/Quorvane.Dev
command=(dotnet "$root/artifacts/publish/Quorvane.Dev/Quorvane.Dev.dll" "$@")

# The tour and the benchmarks draw, so on a machine without a screen they get a virtual one.
if [[ ${1:-} =~ ^(tour|bench)$ && $(uname) == Linux && -z ${DISPLAY:-} ]]; then
  install_virtual_screen
  command=(xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24' "${command[@]}")
fi
exec "${command[@]}"
